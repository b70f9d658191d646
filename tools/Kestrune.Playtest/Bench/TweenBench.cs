/*
 * Starts 10,000 endless tweens on one runtime, steps it untimed for the warm-up, then times 2,000
 * steps one by one. It reports the median time and the mean bytes allocated per step.
 */
using System.Diagnostics;

namespace Kestrune.Playtest;

/// <summary>The time and the memory that a step takes with 10,000 looping tweens.</summary>
internal static class TweenBench
{
    private const int Tweens = 10_000;
    private const int Steps = 2_000;

    // The runtime compiles hot code a second time, in the background.
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(1.5);

    public static void Measure(Report report)
    {
        using var runtime = new Runtime();
        // The second argument cycles from 0.5 to 1.49, so the tweens do not all share one value.
        for (var i = 0; i < Tweens; i++)
            new TransitionData().TweenValue(1, 0.5f + i % 100 * 0.01f).Loops(Timeline.Forever, LoopType.BackAndForth);
        for (var start = Stopwatch.GetTimestamp(); Stopwatch.GetElapsedTime(start) < WarmUp;)
            runtime.Step();

        // Allocated before the byte count starts, so the array itself is not counted.
        var microseconds = new double[Steps];
        var bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < Steps; i++)
        {
            var start = Stopwatch.GetTimestamp();
            runtime.Step();
            microseconds[i] = Stopwatch.GetElapsedTime(start).TotalMicroseconds;
        }

        // Read before the median, whose sorting allocates too.
        var bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        report.Set("tweens10kUs", microseconds.Median());
        report.Set("tweens10kBytes", (double)bytes / Steps);
    }
}
