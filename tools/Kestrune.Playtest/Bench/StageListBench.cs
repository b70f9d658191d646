/*
 * Opens a window and a game with 20 cleared stages, moves the scrollbar a little before each of
 * 600 frames, and times the step alone and then with its picture. The medians, a 99th percentile
 * and the highest draw count go to the report.
 */
using System.Diagnostics;
using Kestrune.Desktop;

namespace Kestrune.Playtest;

/// <summary>The cost of a frame, step and picture together, while the stage list scrolls from end to end.</summary>
internal static class StageListBench
{
    private const int Frames = 600;

    public static void Measure(Report report)
    {
        using var window = GameWindow.Open(PictureSize.Default);
        using var game = TestGame.Returning(clearedStages: 20);
        var scrollbar = game.OpenStageList().scrollbar;
        var (steps, frames, drawCalls) = (new List<double>(), new List<double>(), 0);
        for (var frame = 0; frame < Frames; frame++)
        {
            // Goes from 1 down to 1/600 in the last frame, so 0 itself is not set.
            scrollbar.Value = 1 - (float)frame / Frames;
            var start = Stopwatch.GetTimestamp();
            game.Session.Step();
            steps.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            window.PresentAtOnce();
            frames.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            drawCalls = Math.Max(drawCalls, window.DrawCalls);
        }

        report.Set("listStepMedianMs", steps.Median());
        report.Set("listFrameMedianMs", frames.Median());
        report.Set("listFrameP99Ms", frames.Percentile(99));
        report.Set("listDrawCalls", drawCalls);
    }
}
