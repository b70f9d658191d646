using System.Text.RegularExpressions;

namespace Kestrune.Baker.Music;

/// <summary>A melody or a figure, some bars long. Times are in steps, sixteen to the bar.</summary>
internal sealed partial record Phrase(int Steps, IReadOnlyList<Phrase.Note> Notes)
{
    public const int StepsPerBar = 16;
    public const int StepsPerBeat = 4;

    /// <summary>Reads bars between "|" signs; a bar written "@name" stands for the whole of an earlier phrase.</summary>
    public static Phrase Parse(SourceLine line, string text, IReadOnlyDictionary<string, Phrase> earlier)
    {
        var notes = new List<Note>();
        var steps = 0;
        foreach (var bar in text.Split('|', StringSplitOptions.TrimEntries))
        {
            if (bar.StartsWith('@'))
            {
                var quoted = line.Find(earlier, bar[1..], "phrase");
                notes.AddRange(quoted.Notes.Select(note => note with { Step = note.Step + steps }));
                steps += quoted.Steps;
            }
            else
            {
                ReadBar(line, bar, steps, notes);
                steps += StepsPerBar;
            }
        }

        return new(steps, notes);
    }

    /// <summary>The steps that each sign of a bar lasts: the signs share the bar evenly.</summary>
    public static int StepsPerSign(SourceLine line, string bar, int signs) =>
        signs > 0 && StepsPerBar % signs == 0
            ? StepsPerBar / signs
            : throw line.Fault($"the bar \"{bar}\" has {signs} signs, not 1, 2, 4, 8 or 16");

    private static void ReadBar(SourceLine line, string bar, int step, List<Note> notes)
    {
        var signs = Sign().Matches(bar);
        if (Sign().Replace(bar, "").Trim() is { Length: > 0 } stray)
            throw line.Fault($"the bar \"{bar}\" has a stray \"{stray[0]}\"");

        var length = StepsPerSign(line, bar, signs.Count);
        foreach (var sign in signs.Select(match => match.Value))
        {
            if (sign == "-" && notes.Count > 0 && notes[^1].Step + notes[^1].Length == step)
                notes[^1] = notes[^1] with { Length = notes[^1].Length + length };
            else if (sign == "-")
                throw line.Fault($"the bar \"{bar}\" holds a rest");
            else if (sign != ".")
                notes.Add(new(step, length, SymbolOf(sign), Shift(sign), sign.Contains('~'), sign.Contains('!')));
            step += length;
        }
    }

    private static char SymbolOf(string sign) => sign.First(char.IsLetterOrDigit);

    /// <summary>The semitones that the octave marks and accidentals of a sign add.</summary>
    public static int Shift(string sign) =>
        sign.Sum(mark => mark switch { '\'' => Key.Octave, ',' => -Key.Octave, '^' => 1, '_' => -1, _ => 0 });

    [GeneratedRegex("[-.]|[~!]*[_^]?[1-9RTFSONXa-h][',]*")]
    private static partial Regex Sign();

    /// <summary>A written note. Its symbol is a degree of the key, or a letter that follows the chord.</summary>
    internal readonly record struct Note(int Step, int Length, char Symbol, int Shift, bool Slides, bool IsAccent);
}
