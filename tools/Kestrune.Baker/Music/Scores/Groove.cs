namespace Kestrune.Baker.Music;

/// <summary>A drum pattern: for each drum, how hard it is struck on each step.</summary>
internal sealed record Groove(IReadOnlyList<(Drum Drum, float[] Strokes)> Rows)
{
    private const float SoftStroke = 0.45f;

    /// <summary>Reads rows such as "kick x... x... x..o x...", between semicolons.</summary>
    public static Groove Parse(SourceLine line) => new([.. line.From(2).Split(';').Select(row => ReadRow(line, row.Trim()))]);

    /// <summary>The drums struck on a step; each row repeats at its own length.</summary>
    public IEnumerable<(Drum Drum, float Force)> At(int step) =>
        Rows.Select(row => (row.Drum, Force: row.Strokes[step % row.Strokes.Length])).Where(stroke => stroke.Force > 0);

    private static (Drum, float[]) ReadRow(SourceLine line, string row)
    {
        var name = row.Split(' ')[0];
        var strokes = new List<float>();
        foreach (var bar in row[name.Length..].Replace(" ", "").Split('|'))
        {
            var length = Phrase.StepsPerSign(line, bar, bar.Length);
            foreach (var sign in bar)
            {
                strokes.Add(sign switch
                {
                    'x' => 1,
                    'o' => SoftStroke,
                    '.' => 0,
                    _ => throw line.Fault($"\"{sign}\" is not a stroke"),
                });
                strokes.AddRange(new float[length - 1]);
            }
        }

        return (line.ToChoice<Drum>(name), [.. strokes]);
    }
}
