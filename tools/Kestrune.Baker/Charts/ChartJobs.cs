using Kestrune.Baker.Music;

namespace Kestrune.Baker.Charts;

/// <summary>Bakes each score's chart, apart from its sound so that tuning the charts renders no audio.</summary>
internal static class ChartJobs
{
    private const string Code = "tools/Kestrune.Baker/Charts";

    public static IEnumerable<BakeJob> All(Sources sources) => Score.Songs.Select(song => new BakeJob(
        $"chart {song}",
        [Code, $"{SongJobs.Code}/Scores", Studio.Folder, Score.FileOf(song)],
        () => [Asset.Text("note", $"note{song}.txt", ChartMaker.Make(Score.Load(sources, Score.FileOf(song)), song))]));
}
