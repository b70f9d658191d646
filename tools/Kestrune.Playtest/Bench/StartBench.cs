/*
 * Launches the desktop program three times, each on a freshly prepared save folder, and takes both
 * times from the log written there. Launch prepares the folder, starts the program, polls its log
 * and ends it; Measure reports the median of each time.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Kestrune.Playtest;

/// <summary>The times from starting the real program to its first frame and to a returning player's home, by its own log.</summary>
internal static partial class StartBench
{
    private const int Launches = 3;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    public static void Measure(Report report)
    {
        var launches = Enumerable.Range(0, Launches).Select(_ => Launch()).ToList();
        report.Set("firstFrameS", launches.ConvertAll(launch => launch.FirstFrame).Median());
        report.Set("homeS", launches.ConvertAll(launch => launch.Home).Median());
    }

    private static (double FirstFrame, double Home) Launch()
    {
        using var folder = new TemporaryFolder();
        // This block disposes the store before the program starts on the same folder.
        using (var store = new FolderPreferenceStore(folder.Path, Console.Error.WriteLine))
            TestGame.Returning(clearedStages: 20, options: new SessionOptions { Store = store }).Dispose();

        using var game = Process.Start(Programs.StartInfo("Kestrune.Desktop", "--data-dir", folder.Path, "--size", "540x960"))!;
        try
        {
            // WaitForExit is also the pause between looks at the log: it blocks for up to 100 ms,
            // and returns true if the program has exited, which ends the loop early.
            for (var watch = Stopwatch.StartNew(); watch.Elapsed < Patience && !game.WaitForExit(milliseconds: 100);)
            {
                // Matches only when the log holds exactly two moments, so a log with just the
                // first keeps the loop going.
                if (Moments().Matches(ReadLog(folder.Path)) is [var firstFrame, var home])
                    return (Seconds(firstFrame), Seconds(home));
            }

            throw new PlaytestException("The game did not get as far as the home screen.");
        }
        finally
        {
            // Kill does not wait for the process to end, so WaitForExit follows before the folder
            // is disposed.
            game.Kill();
            game.WaitForExit();
        }
    }

    private static double Seconds(Match moment) => double.Parse(moment.Groups[1].Value, CultureInfo.InvariantCulture);

    private static string ReadLog(string dataFolder)
    {
        var path = Path.Combine(dataFolder, "logs", "game.log");
        if (!File.Exists(path))
            return "";
        // Sharing for writing lets the log be opened while the game still has it open.
        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }

    [GeneratedRegex(@"(?:First frame|Ready to play) after ([\d.]+) s")]
    private static partial Regex Moments();
}
