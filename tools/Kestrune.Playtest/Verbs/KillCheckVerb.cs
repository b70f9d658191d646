/*
 * Starts a child process that saves without pause, kills it at a random moment and examines the
 * folder it leaves, over and over. Check spreads the rounds over parallel workers, each with a
 * temporary folder that its successive children reuse. KillWriter runs the hidden writer command,
 * whose SaveForever prints a generation only after its flush, and FindFault compares the folder
 * with the last number printed. Each save puts one generation into both the plain and the
 * encrypted table, so a half-written save shows as a mismatch.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;

namespace Kestrune.Playtest;

/// <summary>Kills a process that keeps saving, again and again, and checks that each time a whole save is left.</summary>
internal static class KillCheckVerb
{
    private const string WriterVerb = "save-until-killed";
    private const int Writers = 4;
    private const int MaxLifeMs = 40;

    public static Command Create()
    {
        var times = new Option<int>("--times") { Description = "How many kills.", DefaultValueFactory = _ => 200 };
        var command = new Command("kill-check", "Kills a writer of preferences at random moments; a whole save must remain.")
        {
            times,
        };
        command.SetAction(given => Report.Run(report => Check(given.GetValue(times), report)));
        return command;
    }

    public static Command CreateWriter()
    {
        var folder = new Argument<string>("folder");
        var command = new Command(WriterVerb) { folder };
        command.Hidden = true;
        command.SetAction(given => SaveForever(given.GetRequiredValue(folder)));
        return command;
    }

    /// <summary>About the size of a real save, and different in every part from one generation to the next.</summary>
    private static string Document(int generation) => string.Concat(Enumerable.Repeat($"{generation};", 10_000));

    private static void SaveForever(string folder)
    {
        // Messages go to standard error, because KillWriter parses standard output as bare
        // numbers.
        using var store = new FolderPreferenceStore(folder, Console.Error.WriteLine);
        using var runtime = new Runtime();
        runtime.Provide(new Preferences(store));
        // Counting goes on from what the previous child left: if 57 is on the disk, the next child
        // starts at 58, so older content cannot pass for a new save.
        for (var generation = Preferences.Plain.GetInt("generation") + 1; ; generation++)
        {
            Preferences.Plain.SetInt("generation", generation);
            Preferences.Encrypted.SetString("document", Document(generation));
            runtime.Step();
            if (!store.Flush())
                return;
            // Must come after the flush, since the parent takes a printed number as proof that
            // this generation is on the disk.
            Console.WriteLine(generation);
        }
    }

    private static void Check(int times, Report report)
    {
        var (kills, whole) = (0, 0);
        Parallel.For(0, Writers, writer =>
        {
            using var folder = new TemporaryFolder();
            // Worker 1 takes rounds 1, 5, 9 and so on, so each round runs once and no two live
            // writers share a folder.
            for (var round = writer; round < times; round += Writers)
            {
                var confirmed = KillWriter(folder.Path);
                Interlocked.Increment(ref kills);
                if (FindFault(folder.Path, confirmed) is { } fault)
                    report.Fail($"kill {round + 1}: {fault}");
                else
                    Interlocked.Increment(ref whole);
            }
        });
        report.Set("kills", kills);
        report.Set("whole", whole);
    }

    /// <summary>Returns the last generation that the writer said was on the disk.</summary>
    private static int KillWriter(string folder)
    {
        var start = Programs.StartInfo("Kestrune.Playtest", WriterVerb, folder);
        start.RedirectStandardOutput = true;
        using var writer = Process.Start(start)!;
        // Blocks until one save is confirmed, so the kill never lands before there is something to
        // check.
        var first = writer.StandardOutput.ReadLine() ?? throw new PlaytestException("The writer saved nothing.");
        Thread.Sleep(Random.Shared.Next(MaxLifeMs));
        writer.Kill();
        writer.WaitForExit();
        // Numbers printed before the kill are still in the pipe; if there are none, the first one
        // stands.
        var later = writer.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        return int.Parse(later.LastOrDefault(first), CultureInfo.InvariantCulture);
    }

    private static string? FindFault(string folder, int confirmed)
    {
        string? notice = null;
        using var store = new FolderPreferenceStore(folder, message => notice = message);
        var saved = store.Load();
        var generation = int.Parse(saved.Plain.GetValueOrDefault("generation", "0"), CultureInfo.InvariantCulture);
        // After 12 was printed, 13 is also right: the kill may fall between the flush and the
        // printing.
        if (generation != confirmed && generation != confirmed + 1)
            return $"generation {generation} was found after {confirmed} had been saved.";
        // Even when the tables match, a message from the store while it loads counts as a fault.
        return saved.Encrypted.GetValueOrDefault("document") == Document(generation) ? notice : "the two tables do not match.";
    }
}
