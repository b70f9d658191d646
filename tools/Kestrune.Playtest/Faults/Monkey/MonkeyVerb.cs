/*
 * Adds the command that plays a range of seeds one after another and reports totals over them.
 * Create passes the parsed options to Run, which makes a MonkeyPlay for each seed. A failure
 * becomes an error with its trail, and the next seed still plays. The totals are added after the
 * catch, so a failed seed contributes what it reached.
 */
using System.CommandLine;
using Kestrune.Desktop;

namespace Kestrune.Playtest;

/// <summary>Lets monkeys loose on the game. A seed replays exactly, so a failure can be traced and pictured.</summary>
internal static class MonkeyVerb
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "Decides the player and every move.", DefaultValueFactory = _ => 1 };
        var seeds = new Option<int>("--seeds") { Description = "How many seeds, counting up.", DefaultValueFactory = _ => 1 };
        var minutes = new Option<double>("--minutes") { Description = "Game time for each seed.", DefaultValueFactory = _ => 30 };
        var trace = new Option<bool>("--trace") { Description = "Prints every move." };
        var folder = new Option<string>("--out") { Description = "Where a picture of each failure goes.", HelpName = "DIR" };

        var command = new Command("monkey", "Random input, pauses and restarts; fails on an error, a debt or a dead end.")
        {
            seed, seeds, minutes, trace, folder,
        };
        // The second argument of Range is a count, not an end: seed 5 with 3 seeds plays 5, 6 and
        // 7.
        command.SetAction(given => Report.Run(report => Run(
            report,
            Enumerable.Range(given.GetValue(seed), given.GetValue(seeds)),
            given.GetValue(minutes),
            given.GetValue(trace),
            given.GetValue(folder))));
        return command;
    }

    private static void Run(Report report, IEnumerable<int> seeds, double minutes, bool isTraced, string? folder)
    {
        // Pictures need a window to capture from, so one is opened only when a folder is given.
        using var window = folder is null ? null : GameWindow.OpenHidden();
        var (stuck, runs, launches, taps) = (0, 0, 0, 0);
        var (controls, modes) = (new HashSet<string>(), new HashSet<GameMode>());
        foreach (var seed in seeds)
        {
            var phone = new SessionOptions { Seed = seed, Capture = window is null ? null : window.Capture };
            using var play = new MonkeyPlay(phone, isTraced);
            try
            {
                play.Play(minutes);
            }
            catch (Exception fault)
            {
                // A PlaytestException explains itself by its message; any other exception is
                // printed whole, with its stack trace.
                report.Error($"seed {seed}: {(fault is PlaytestException ? fault.Message : fault)}\n{play.Trail}");
                if (folder is not null)
                    play.Session.Screenshot(Path.Combine(folder, $"seed{seed}.png"));
            }

            stuck += play.IsStuck ? 1 : 0;
            (runs, launches, taps) = (runs + play.Runs, launches + play.Launches, taps + play.Driver.Taps);
            // Controls and modes are united as sets, so the report counts distinct ones over all
            // seeds, where runs and taps are sums.
            controls.UnionWith(play.Driver.ControlsTapped);
            modes.UnionWith(play.ModesSeen);
        }

        report.Set("stuck", stuck);
        report.Set("runs", runs);
        report.Set("launches", launches);
        report.Set("taps", taps);
        report.Set("controls", controls.Count);
        report.Set("modes", modes.Count);
    }
}
