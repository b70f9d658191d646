using Kestrune.Baker.Music;

namespace Kestrune.Baker.Charts;

/// <summary>Bakes each song's chart, apart from its sound so that tuning the charts renders no audio.</summary>
internal static class ChartJobs
{
    private const string Code = "tools/Kestrune.Baker/Charts";

    /// <summary>A chart that was recorded by hand takes the place of the one made from the score.</summary>
    private const string RecordedFolder = "content/charts";

    public static IEnumerable<BakeJob> All(Sources sources) => Score.Songs.Select(song =>
    {
        var name = $"note{song}.txt";
        var recorded = $"{RecordedFolder}/{name}";
        return File.Exists(sources.PathOf(recorded))
            ? new BakeJob($"chart {song}", [Code, recorded], () => [Asset.Text("note", name, sources.ReadText(recorded))])
            : new BakeJob(
                $"chart {song}",
                [Code, $"{SongJobs.Code}/Scores", Studio.Folder, Score.FileOf(song)],
                () => [Asset.Text("note", name, ChartMaker.Make(Score.Load(sources, Score.FileOf(song)), song))]);
    });
}
