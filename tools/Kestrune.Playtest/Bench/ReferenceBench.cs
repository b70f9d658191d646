using System.Diagnostics;
using Kestrune.Desktop;

namespace Kestrune.Playtest;

/// <summary>
/// The engine's sample at high quality, drawn in a window of the run's size: a yardstick of the machine and its renderer,
/// by which <see cref="BenchBudgets"/> judges the timings of the same bench.
/// </summary>
internal static class ReferenceBench
{
    private const int WarmUpFrames = 120;
    private const int TimedFrames = 600;

    public static void Measure(Report report)
    {
        using var window = GameWindow.Open(PictureSize.Default);
        using var session = new Session(new SessionOptions { Start = (_, _) => Start() });
        for (var frame = 0; frame < WarmUpFrames; frame++)
            Frame(session, window);

        var (steps, frames) = (new List<double>(TimedFrames), new List<double>(TimedFrames));
        var cpuBefore = Environment.CpuUsage.TotalTime;
        for (var frame = 0; frame < TimedFrames; frame++)
        {
            var (step, whole) = Frame(session, window);
            steps.Add(step);
            frames.Add(whole);
        }

        report.Set("referenceStepMedianMs", steps.Median());
        report.Set("referenceFrameMedianMs", frames.Median());
        report.Set("referenceFrameP99Ms", frames.Percentile(99));
        report.Set("referenceFrameCpuMs", (Environment.CpuUsage.TotalTime - cpuBefore).TotalMilliseconds / TimedFrames);
    }

    /// <summary>The step alone, and the step with its picture.</summary>
    private static (double StepMs, double FrameMs) Frame(Session session, GameWindow window)
    {
        var start = Stopwatch.GetTimestamp();
        session.Step();
        var step = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        window.PresentAtOnce();
        return (step, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }

    private static void Start()
    {
        Drawing.Quality = DrawQuality.High;
        Scene.Define(scene =>
        {
            SampleScene.Build(scene);
            CanvasSample.Build(scene);
        });
        Scene.LoadAsync(0);
    }
}
