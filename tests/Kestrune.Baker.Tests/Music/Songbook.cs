using System.Globalization;
using Kestrune.Baker.Charts;
using Kestrune.Baker.Music;

namespace Kestrune.Baker.Tests.Music;

/// <summary>The repository's own songs and their charts.</summary>
internal static class Songbook
{
    public static readonly Sources Sources = new(FindRoot());

    public static Score Song(int song) => Score.Load(Sources, Score.FileOf(song));

    /// <summary>A chart's lines, without the shift: the time, and the codes of the three lanes run together.</summary>
    public static (double Time, string Codes)[] Chart(int song) =>
    [
        .. ChartMaker.Make(Song(song), song).TrimEnd('\n').Split('\n').Select(line => line.Split('\t')).Select(cells =>
            (double.Parse(cells[0], CultureInfo.InvariantCulture) - ChartShift.Seconds, cells[1] + cells[2] + cells[3])),
    ];

    public static double[] PickupTimes(int song) =>
        [.. Chart(song).Where(line => "BbCc".Contains(line.Codes)).Select(line => line.Time)];

    private static string FindRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Kestrune.slnx")))
            folder = folder.Parent!;
        return folder.FullName;
    }
}
