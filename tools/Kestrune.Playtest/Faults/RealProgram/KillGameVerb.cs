using System.CommandLine;
using System.Diagnostics;

namespace Kestrune.Playtest;

/// <summary>Kills the running program again and again on one save, and compares what is left with what the player had.</summary>
internal static class KillGameVerb
{
    /// <summary>By then the monkey has bought most of what there is, and a new save takes over.</summary>
    private const int KillsPerSave = 10;

    private const string Launch = "launch";

    private static readonly string[] Moments = [PilotVerb.Purchase, PilotVerb.Result, Launch, PilotVerb.Purchase, PilotVerb.Anything];

    public static Command Create()
    {
        var times = new Option<int>("--times") { Description = "How many kills.", DefaultValueFactory = _ => 100 };
        var limit = new Option<double>("--max-loss") { Description = "Seconds that may be lost.", DefaultValueFactory = _ => 1 };
        var command = new Command("kill-game", "Kills the program at launches, purchases, results and random moments.") { times, limit };
        command.SetAction(given => Report.Run(report => Run(report, given.GetValue(times), given.GetValue(limit))));
        return command;
    }

    private static void Run(Report report, int times, double maxLoss)
    {
        var (save, losses) = (Visit.SampleSave(), new List<double>());
        foreach (var kills in Enumerable.Range(0, times).Chunk(KillsPerSave))
        {
            using var folder = new TemporaryFolder();
            PilotedGame.Prepare(folder.Path, save);
            foreach (var kill in kills)
                report.Guard(() => losses.Add(Kill(folder.Path, Moments[kill % Moments.Length])));

            using var last = new PilotedGame(folder.Path, nameof(GameMode.Home));
            last.UntilArrived();
            last.CheckLog();
        }

        report.Set("kills", losses.Count);
        report.Set("killsThatLostAnything", losses.Count(loss => loss > 0));
        report.Set("worstLossS", losses.Max());
        if (losses.Max() > maxLoss)
            report.Fail($"More than the last {maxLoss} s were lost.");
    }

    /// <summary>Returns the age in seconds of the oldest change that was lost.</summary>
    private static double Kill(string folder, string moment)
    {
        var before = Saved(folder);
        using var game = new PilotedGame(folder, moment == Launch ? nameof(GameMode.Title) : moment);
        if (moment != Launch)
            game.UntilArrived();

        // Half of the kills race the write that the moment has begun; the others fall into what follows it.
        Thread.Sleep(Random.Shared.Next(moment == Launch || Random.Shared.Next(2) == 0 ? 5000 : 10));
        var killedAt = Stopwatch.GetTimestamp();
        game.Kill();
        game.CheckLog();

        var saved = Saved(folder);
        var history = game.Reports.Where(report => report.Holdings is not null).ToList();
        if (history is [{ Holdings: { } loaded }, ..] && !loaded.IsNoWorseThan(before))
            throw new PlaytestException($"The launch made {loaded} of {before}.");

        var kept = history.FindLastIndex(report => saved.IsSaveOf(report.Holdings!.Value));
        if (kept >= 0 || saved == before)
            return kept + 1 < history.Count && !saved.IsSaveOf(history[kept + 1].Holdings!.Value) ? Age(history[kept + 1]) : 0;

        // The very last step can reach the disk before its report is out.
        return saved.IsNoWorseThan(history is [.., { Holdings: { } latest }] ? latest : before)
            ? 0
            : throw new PlaytestException($"The kill at a {moment} left {saved}, which the player never had.");

        double Age(PilotReport report) => Math.Max(0, Stopwatch.GetElapsedTime(report.Time, killedAt).TotalSeconds);
    }

    private static Holdings Saved(string folder)
    {
        string? notice = null;
        using var store = new FolderPreferenceStore(folder, message => notice = message);
        var save = store.Load();
        return notice is null ? Holdings.In(save) : throw new PlaytestException(notice);
    }
}
