using System.CommandLine;

namespace Kestrune.Playtest;

/// <summary>Measures the figures of the README's performance table.</summary>
internal static class BenchVerb
{
    private static readonly (string Name, Action<Report> Measure)[] Benches =
    [
        ("start", StartBench.Measure),
        ("list", StageListBench.Measure),
        ("tweens", TweenBench.Measure),
        ("clock", ClockBench.Measure),
    ];

    public static Command Create()
    {
        var only = new Option<string[]>("--only") { Description = "Only these benches.", AllowMultipleArgumentsPerToken = true };
        only.AcceptOnlyFromAmong([.. Benches.Select(bench => bench.Name)]);
        var command = new Command("bench", "Measures speed and timing. Run it on an idle machine that has a display.") { only };
        command.SetAction(given => Report.Run(report =>
        {
            var chosen = given.GetValue(only) ?? [];
            foreach (var (_, measure) in Benches.Where(bench => chosen.Length == 0 || chosen.Contains(bench.Name)))
                report.Guard(() => measure(report));
        }));
        return command;
    }
}
