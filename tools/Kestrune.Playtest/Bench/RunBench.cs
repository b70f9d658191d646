using System.Diagnostics;

namespace Kestrune.Playtest;

/// <summary>What a run costs where the game is heaviest.</summary>
internal static class RunBench
{
    /// <summary>The world whose frames cost the processor most, as <see cref="MeasureWorlds"/> finds.</summary>
    internal const int HeaviestWorld = 12;

    private const double BytesPerMegabyte = 1 << 20;

    // Drawing only some steps keeps the bench short. Low quality draws as many pictures as high, so that its figure spans
    // as long a stretch as the one that it is held against: with a picture every 12 steps its run lasted a few seconds,
    // its processor time moved by a sixth with the machine's speed, and in eight runs of unchanged code the two qualities'
    // ratio came out at 0.66 to 0.97, over its budget twice; with the same pictures, 0.69 to 0.81 in five.
    private const int StepsPerPicture = 3;

    public static void Measure(Report report)
    {
        using var run = new TimedRun(VisualQuality.high);
        var (loadSeconds, stage, notesPerSecond) = run.Load(HeaviestWorld, densestOfAll: true);
        report.Set("stage", stage.accumulatedIndex);
        report.Set("notesPerSecond", notesPerSecond);
        report.Set("stageLoadS", loadSeconds);
        var costs = run.Drive(StepsPerPicture);
        run.WaitForResult();

        report.Set("stepP99Ms", costs.StepMs.Percentile(99));
        report.Set("stepMaxMs", costs.StepMs.Max());
        report.Set("bytesPerStep", costs.StepBytes.Average());
        report.Set("stepBytesP99", costs.StepBytes.Percentile(99));
        report.Set("stepBytesMax", costs.StepBytes.Max());
        report.Set("bytesPerPicture", (double)costs.PictureBytes / costs.FrameMs.Count);
        report.Set("fullCollections", costs.FullCollections);
        report.Set("saveStepMaxMs", run.SlowestSavingStepMs);
        report.Set("saveStepBytes", run.MostSavingStepBytes);
        report.Set("frameMedianMs", costs.FrameMs.Median());
        report.Set("frameP99Ms", costs.FrameMs.Percentile(99));
        report.Set("frameMaxMs", costs.FrameMs.Max());
        report.Set("rushFrameMedianMs", costs.RushFrameMs.Median());
        report.Set("frameCpuMs", costs.CpuMsPerFrame);
        report.Set("drawCalls", costs.DrawCalls);

        using var process = Process.GetCurrentProcess();
        report.Set("memoryMb", process.PeakWorkingSet64 / BytesPerMegabyte);
    }

    public static void MeasureLowQuality(Report report)
    {
        using var run = new TimedRun(VisualQuality.low);
        run.Load(HeaviestWorld, densestOfAll: true);
        var costs = run.Drive(StepsPerPicture);
        report.Set("lowFrameMedianMs", costs.FrameMs.Median());
        report.Set("lowFrameCpuMs", costs.CpuMsPerFrame);
    }

    public static void MeasureWorlds(Report report)
    {
        using var run = new TimedRun(VisualQuality.high);
        foreach (var world in Enumerable.Range(1, run.WorldCount))
        {
            var (loadSeconds, stage, _) = run.Load(world);
            // Few pictures are taken, and a short rush can fall between them.
            var costs = run.Drive(stepsPerPicture: 24, mustRush: false);
            report.Set($"world{world}", new Dictionary<string, double>
            {
                ["frameMedianMs"] = costs.FrameMs.Median(),
                ["frameP99Ms"] = costs.FrameMs.Percentile(99),
                ["frameCpuMs"] = costs.CpuMsPerFrame,
                ["drawCalls"] = costs.DrawCalls,
                ["stageLoadS"] = loadSeconds,
                ["stage"] = stage.accumulatedIndex,
                ["rushPictures"] = costs.RushFrameMs.Count,
            });
        }
    }
}
