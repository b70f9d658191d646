/*
 * Feeds small tab-separated charts to the reader and compares the notes it returns. A line holds a
 * time and three lane cells, and the lead is subtracted from the time. The cases cover cell codes
 * and numbering, bad lines, and decimal points under a foreign number format. A Runtime exists for
 * the length of each test and is disposed after it.
 */
using System.Globalization;

namespace Kestrune.Game.Tests.Run;

public sealed class ChartReaderTests : IDisposable
{
    private readonly Runtime runtime = new();

    public void Dispose() => runtime.Dispose();

    [Fact]
    public void Cells_become_notes_in_lane_order_and_only_beats_and_cubes_are_numbered()
    {
        // The time 1:02.50 is 62.5 s, less the lead of 2.5 gives 60. The title, the blank line,
        // empty cells and a fourth cell yield no notes, and spaces around a code are ignored. Case
        // matters: "b" is a fixed beat and "B" a free one, while "h" and "H" are a small and a big
        // barrier. The "?" becomes a beat without a combo number.
        var notes = ChartReader.Read("title\n1:02.50\tb\t B \th\r\n\n70\tH\tj\tc\textra\n71\tC\t\t?\n", leadSeconds: 2.5f);

        Assert.Equal(
            [
                (60f, 1, Node.Beat, true, 1), (60f, 2, Node.Beat, false, 2), (60f, 3, Node.BarrierSmall, false, 0),
                (67.5f, 1, Node.BarrierBig, false, 0), (67.5f, 2, Node.BarrierSmall, true, 0), (67.5f, 3, Node.Cube, true, 3),
                (68.5f, 1, Node.Cube, false, 4), (68.5f, 3, Node.Beat, false, 0),
            ],
            notes.Select(note => (note.timeCode, note.lane, note.node, note.isFixed, note.comboCount)));
        // Unlike the combo number, this count runs over barriers too.
        Assert.Equal(Enumerable.Range(1, 8), notes.Select(note => note.count));
        Assert.Equal("1:02.50", notes[2].timeInfo);
    }

    /// <summary>
    /// In turn: a missing column, a word, a minute without seconds, a decimal comma, and NaN, which
    /// .NET would otherwise parse as a number.
    /// </summary>
    [Theory]
    [InlineData("5\tB\t")]
    [InlineData("soon\tB\t\t")]
    [InlineData("1:\tB\t\t")]
    [InlineData("5,5\tB\t\t")]
    [InlineData("NaN\tB\t\t")]
    public void A_bad_line_is_skipped_and_logged_with_its_number(string line)
    {
        var log = new List<string>();
        Log.Written += (_, message) => log.Add(message);

        // The good lines on both sides show that reading goes on, and the log counts lines from
        // one.
        var notes = ChartReader.Read($"4\tB\t\t\n{line}\n6\tB\t\t", leadSeconds: 0);

        Assert.Equal([4f, 6f], notes.Select(note => note.timeCode));
        Assert.StartsWith("Line 2 ", Assert.Single(log));
    }

    [Fact]
    public void Times_take_a_point_where_the_device_writes_a_comma()
    {
        var own = CultureInfo.CurrentCulture;
        // The point is made the group separator here, so a parse that followed the device could
        // read 83.25 as 8325.
        var commas = new NumberFormatInfo { NumberDecimalSeparator = ",", NumberGroupSeparator = "." };
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = commas };
        // 1:23.25 is 60 + 23.25 = 83.25 s, and the part after the second colon does not change it.
        var notes = ChartReader.Read("83.25\tB\t\t\n1:23.25:9\tB\t\t", leadSeconds: 0);
        // Restored before the assertion, so that a failed comparison cannot leave the altered
        // culture behind.
        CultureInfo.CurrentCulture = own;

        Assert.Equal([83.25f, 83.25f], notes.Select(note => note.timeCode));
    }
}
