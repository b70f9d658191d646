using System.Text.RegularExpressions;

namespace Kestrune.Baker.Music;

/// <summary>A chord: its root and bass as pitch classes, and its tones in semitones above the root.</summary>
internal sealed partial record Chord(int Root, int Bass, int[] Tones)
{
    private const int Ninth = 14;

    private static readonly string[] Numerals = ["I", "II", "III", "IV", "V", "VI", "VII"];

    /// <summary>Reads a numeral such as "vi7", "bVII", "IVmaj9" or "V/7" (over the key's seventh degree).</summary>
    public static Chord Parse(SourceLine line, string symbol, Key key)
    {
        var parts = Symbol().Match(symbol).Groups;
        var numeral = parts["numeral"].Value;
        var degree = Array.IndexOf(Numerals, numeral.ToUpperInvariant()) + 1;
        if (degree == 0)
            throw line.Fault($"\"{symbol}\" is not a chord");

        var third = char.IsUpper(numeral[0]) ? 4 : 3;
        int[] tones = parts["colour"].Value switch
        {
            "" => [0, third, 7],
            "6" => [0, third, 7, 9],
            "7" => [0, third, 7, 10],
            "9" => [0, third, 7, 10, Ninth],
            "maj7" => [0, third, 7, 11],
            "maj9" => [0, third, 7, 11, Ninth],
            "add9" => [0, third, 7, Ninth],
            "sus2" => [0, 2, 7],
            "sus4" => [0, 5, 7],
            "7sus4" => [0, 5, 7, 10],
            _ => throw line.Fault($"\"{symbol}\" is not a chord"),
        };
        var root = Key.Wrap(key.Tonic + key.Interval(degree) - parts["flat"].Length);
        var bass = parts["bass"].Success ? Key.Wrap(key.Tonic + key.Interval(parts["bass"].Value[0] - '0')) : root;
        return new(root, bass, tones);
    }

    public bool Contains(int pitch) => Tones.Any(tone => Key.Wrap(Root + tone - pitch) == 0);

    /// <summary>The inversion that fits the octave above a floor, so that voices move little from chord to chord.</summary>
    public int[] Voicing(int floor)
    {
        // Rich chords leave their root to the bass, where it does not rub against the seventh or the ninth.
        var isRootless = Tones.Length > 4 || Tones.Contains(11);
        return [.. Tones.Skip(isRootless ? 1 : 0).Select(tone => Key.Above(floor, Root + tone)).Order()];
    }

    [GeneratedRegex("^(?<flat>b)?(?<numeral>[IV]+|[iv]+)(?<colour>[^/]*)(/(?<bass>[1-7]))?$")]
    private static partial Regex Symbol();
}
