/*
 * Splits a text source into statements and converts their words to numbers, colours, enum values
 * and named entries. Read builds the list, and callers then pick words by index and convert them.
 * Bad input ends in Fault, which builds an exception naming the file and line; the caller throws
 * it.
 */
using System.Globalization;

namespace Kestrune.Baker.Pipeline;

/// <summary>One statement of a text source. An indented line continues the one before it.</summary>
internal sealed record SourceLine(string File, int Number, string Text)
{
    public string[] Words => Text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    public string Keyword => Word(0);

    public static List<SourceLine> Read(string file, string text)
    {
        var lines = new List<SourceLine>();
        foreach (var (index, written) in text.Split('\n').Index())
        {
            // A # cuts the line even inside a word, so no value can contain one. Trim also drops
            // the carriage return of a Windows line ending.
            var content = written.Split('#')[0].Trim();
            if (content.Length == 0)
                continue;
            // Joining keeps the first line's number, so a fault in a continuation reports where
            // its statement began.
            if (char.IsWhiteSpace(written[0]) && lines.Count > 0)
                lines[^1] = lines[^1] with { Text = $"{lines[^1].Text} {content}" };
            else
                lines.Add(new(file, index + 1, content));
        }

        return lines;
    }

    public string Word(int index) => index < Words.Length ? Words[index] : throw Fault("the line is too short");

    /// <summary>The text from one word to the end of the line.</summary>
    public string From(int index) => string.Join(' ', [Word(index), .. Words.Skip(index + 1)]);

    public float ToNumber(string word) =>
        float.TryParse(word, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : throw Fault($"\"{word}\" is not a number");

    public Color ToColor(string word) => Color.TryHex(word, out var color) ? color : throw Fault($"\"{word}\" is not a colour");

    /// <summary>
    /// The letters-only test keeps out numbers and comma lists, which Enum.TryParse would accept:
    /// "2" faults.
    /// </summary>
    public T ToChoice<T>(string word) where T : struct, Enum =>
        word.All(char.IsLetter) && Enum.TryParse<T>(word, ignoreCase: true, out var choice)
            ? choice
            : throw Fault($"\"{word}\" is not one of {string.Join(", ", Enum.GetNames<T>()).ToLowerInvariant()}");

    public T Find<T>(IReadOnlyDictionary<string, T> known, string name, string kind) =>
        known.TryGetValue(name, out var found) ? found : throw Fault($"there is no {kind} \"{name}\"");

    public ContentException Fault(string reason) => new(File, $"line {Number}", reason);
}
