using System.Globalization;

namespace Kestrune.Game.Run;

/// <summary>Reads a note chart: lines of a time and three lane cells, separated by tabs.</summary>
public static class ChartReader
{
    private const int Lanes = 3;

    /// <summary>The chart's notes in order. A line that cannot be read is logged and left out.</summary>
    /// <param name="chart">The chart's text.</param>
    /// <param name="leadSeconds">How long before its beat a note has to be put on the track.</param>
    public static List<BeatNoteData> Read(string chart, float leadSeconds)
    {
        var notes = new List<BeatNoteData>();
        var comboCount = 0;
        foreach (var (index, line) in chart.Split('\n').Index())
        {
            var cells = line.Split('\t');
            if (cells.Length == 1)
                continue;
            if (cells.Length <= Lanes || !TryReadTime(cells[0], out var time))
            {
                Log.Warning($"Line {index + 1} of the chart is skipped: it needs a time and three lanes.");
                continue;
            }

            for (var lane = 1; lane <= Lanes; lane++)
            {
                var code = cells[lane].Trim();
                if (code.Length == 0)
                    continue;
                notes.Add(new BeatNoteData
                {
                    count = notes.Count + 1,
                    timeInfo = cells[0],
                    timeCode = time - leadSeconds,
                    lane = lane,
                    node = NodeOf(code),
                    isFixed = code is "b" or "c" or "j",
                    comboCount = code is "B" or "b" or "C" or "c" ? ++comboCount : 0,
                });
            }
        }

        return notes;
    }

    /// <summary>Reads "83.25" or "1:23.25", with a point in every language.</summary>
    public static bool TryReadTime(string cell, out float seconds)
    {
        var parts = cell.Split(':');
        if (parts.Length == 1)
            return TryReadNumber(cell, out seconds);

        var isRead = TryReadNumber(parts[0], out var minutes) & TryReadNumber(parts[1], out seconds);
        seconds += minutes * 60;
        return isRead;
    }

    private static bool TryReadNumber(string text, out float number) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out number) && float.IsFinite(number);

    private static Node NodeOf(string code) => code switch
    {
        "C" or "c" => Node.Cube,
        "h" or "j" => Node.BarrierSmall,
        "H" => Node.BarrierBig,
        _ => Node.Beat,
    };
}
