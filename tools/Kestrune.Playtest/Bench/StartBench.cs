using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Kestrune.Playtest;

/// <summary>The time from starting the real program to its first frame, as its own log tells it.</summary>
internal static partial class StartBench
{
    private const int Launches = 5;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    public static void Measure(Report report) =>
        report.Set("firstFrameS", Enumerable.Range(0, Launches).Select(_ => Launch()).ToList().Median());

    private static double Launch()
    {
        using var folder = new TemporaryFolder();
        using var game = Process.Start(Programs.StartInfo("Kestrune.Desktop", "--data-dir", folder.Path, "--size", "540x960"))!;
        try
        {
            for (var watch = Stopwatch.StartNew(); watch.Elapsed < Patience && !game.WaitForExit(milliseconds: 50);)
            {
                if (FirstFrame().Match(ReadLog(folder.Path)) is { Success: true } line)
                    return double.Parse(line.Groups[1].Value, CultureInfo.InvariantCulture);
            }

            throw new PlaytestException("The game drew no frame.");
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }
    }

    private static string ReadLog(string dataFolder)
    {
        var path = Path.Combine(dataFolder, "logs", "game.log");
        if (!File.Exists(path))
            return "";
        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }

    [GeneratedRegex(@"First frame after ([\d.]+) s")]
    private static partial Regex FirstFrame();
}
