/*
 * Builds the "bench" command, whose action runs the chosen benches one after another against a
 * single Report. Core pinning comes first, then the benches, a paced run for each --hertz rate,
 * the reference scene and, if asked for, the budget check. The order matters: pinning must precede
 * any window, and the check reads the figures that the earlier steps left in the report.
 */
using System.CommandLine;

namespace Kestrune.Playtest;

/// <summary>Measures the figures of the README's performance table.</summary>
internal static class BenchVerb
{
    // The run comes first, so that it meets code that has never run, as a player's first run does.
    private static readonly (string Name, Action<Report> Measure)[] Usual =
    [
        ("run", RunBench.Measure),
        ("low", RunBench.MeasureLowQuality),
        ("list", StageListBench.Measure),
        ("start", StartBench.Measure),
        ("tweens", TweenBench.Measure),
        ("clock", ClockBench.Measure),
    ];

    private static readonly (string Name, Action<Report> Measure)[] All = [.. Usual, ("worlds", RunBench.MeasureWorlds)];

    public static Command Create()
    {
        var only = new Option<string[]>("--only")
        {
            Description = "Only these benches; \"worlds\" runs only when it is named.",
            AllowMultipleArgumentsPerToken = true,
        };
        only.AcceptOnlyFromAmong([.. All.Select(bench => bench.Name)]);
        var check = new Option<bool>("--check")
        {
            Description = "Fails when a figure is over its budget; timings are judged against the reference scene.",
        };
        var hertz = new Option<int[]>("--hertz")
        {
            Description = "Also plays the run on a paced display of each of these rates, and measures how evenly the road moves.",
            AllowMultipleArgumentsPerToken = true,
        };
        hertz.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<int[]>()?.Any(rate => rate is < 1 or > 1000) == true)
                result.AddError("--hertz takes rates from 1 to 1000.");
        });
        var cores = new Option<int?>("--cores")
        {
            Description = "Keeps the process and the software renderer's threads to this many cores, the first that it may use.",
        };
        cores.Validators.Add(result =>
        {
            // An omitted option is null, which "is < 1" does not match, so it passes.
            if (result.GetValueOrDefault<int?>() is < 1)
                result.AddError("--cores takes a number of cores from 1 up.");
        });
        var command = new Command("bench", "Measures speed and timing. Run it on an idle machine that has a display.")
        {
            only, check, hertz, cores,
        };
        command.SetAction(given => Report.Run(report =>
        {
            if (given.GetValue(cores) is { } count)
            {
                CorePinning.KeepTo(count);
                report.Set("cores", count);
            }

            var chosen = given.GetValue(only) ?? [];
            // The filter walks All, so "--only clock run" still measures run before clock, and a
            // name given twice runs once.
            foreach (var (_, measure) in chosen.Length == 0 ? Usual : All.Where(bench => chosen.Contains(bench.Name)))
                report.Guard(() => measure(report));
            // A rate of 60 sets motionCv60, which the budget "motionCv*" finds by its prefix.
            foreach (var rate in given.GetValue(hertz) ?? [])
                report.Guard(() => MotionBench.Measure(report, rate));

            // Last, so that the game's first run meets a renderer that has drawn nothing yet.
            report.Guard(() => ReferenceBench.Measure(report));
            // Timings are divided by other figures of this report, and a missing divisor fails it:
            // "--only low --check" lacks the frameCpuMs that run sets, so lowFrameCpuMs cannot be
            // judged.
            if (given.GetValue(check))
                BenchBudgets.Check(report);
        }));
        return command;
    }
}
