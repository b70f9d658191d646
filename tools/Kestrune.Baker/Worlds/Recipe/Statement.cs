/*
 * Splits a recipe line into keyword, optional subject and settings, and turns the settings' text
 * into checked numbers, pairs and points. Number, Numbers, Pair, Triple and Points lead to Roll,
 * which settles choices and ranges when it is given dice. Without dice, a number's text goes to
 * the line's own parser as it stands. Malformed values end in a fault raised through the source
 * line.
 */
namespace Kestrune.Baker.Worlds;

/// <summary>A line of a recipe: a keyword, perhaps a paint, and settings. "2~5" is a range, and "a|b" a choice.</summary>
internal sealed class Statement(SourceLine line) : Settings(line, WordsOf(line).Skip(SubjectOf(line) is null ? 0 : 1))
{
    private static readonly string[] Flags = ["mirror", "round", "sharp", "additive", "fade"];

    public string Keyword { get; } = line.Keyword;

    /// <summary>The word after the keyword, unless it is a setting.</summary>
    public string? Subject { get; } = SubjectOf(line);

    /// <summary>
    /// Being set is enough, whatever the value: "width=0.1" counts as well as a bare "round".
    /// </summary>
    public bool Has(string name) => Text(name) is not null;

    public float Number(string name, float fallback, Random dice) => Text(name) is { } text ? Roll(text, dice) : fallback;

    /// <summary>
    /// The fallback passes the same test, so it too must be a whole number from 1 up.
    /// </summary>
    public int Count(string name, int fallback) => Number(name, fallback) is >= 1 and var count && float.IsInteger(count)
        ? (int)count
        : throw Line.Fault($"\"{name}\" must be a whole number from 1 up");

    /// <summary>
    /// The array is empty only if the setting is absent, which is how Pair and Triple know to use
    /// their fallback.
    /// </summary>
    public float[] Numbers(string name, Random? dice = null) => Text(name) is { } text ? RollAll(text, dice) : [];

    /// <summary>One number stands for both.</summary>
    public Vector2 Pair(string name, Vector2 fallback, Random? dice = null) => Numbers(name, dice) switch
    {
        [] => fallback,
        [var both] => new(both),
        [var x, var y] => new(x, y),
        _ => throw Line.Fault($"\"{name}\" takes one number or two"),
    };

    /// <summary>One number stands for all three.</summary>
    public Vector3 Triple(string name, Vector3 fallback = default, Random? dice = null) => Numbers(name, dice) switch
    {
        [] => fallback,
        [var all] => new(all),
        [var x, var y, var z] => new(x, y, z),
        _ => throw Line.Fault($"\"{name}\" takes one number or three"),
    };

    /// <summary>Two or more points with semicolons between them.</summary>
    public float[][] Points(string name, int dimensions, Random dice)
    {
        // An absent setting gives no points and so faults below. With two dimensions, "0,0;4~6,1"
        // gives (0, 0) and a point with x between 4 and 6.
        var points = Array.ConvertAll(Text(name)?.Split(';') ?? [], point => RollAll(point, dice));
        return points.Length >= 2 && points.All(point => point.Length == dimensions)
            ? points
            : throw Line.Fault($"\"{name}\" takes two or more points of {dimensions} numbers");
    }

    public static string Pick(string choices, Random dice) => dice.GetItems<string>(choices.Split('|'), 1)[0];

    /// <summary>
    /// Flags become settings before the subject is looked for; otherwise a flag right after the
    /// keyword would be taken for a paint.
    /// </summary>
    private static string[] WordsOf(SourceLine line) =>
        [.. line.Words.Skip(1).Select(word => Flags.Contains(word) ? $"{word}=yes" : word)];

    private static string? SubjectOf(SourceLine line) => WordsOf(line) is [var first, ..] && !first.Contains('=') ? first : null;

    private float[] RollAll(string text, Random? dice) => Array.ConvertAll(text.Split(','), number => Roll(number, dice));

    /// <summary>
    /// Commas are split first, then choices, then ranges: "1|2~5" is either 1 or something from 2
    /// to 5, and a roll of 0.5 in that range gives 3.5. A plain number serves as both ends and
    /// still draws from the dice, so turning "3" into "2~5" leaves later rolls unchanged, while
    /// adding a rolled setting shifts them.
    /// </summary>
    private float Roll(string text, Random? dice) => dice is not null && Pick(text, dice).Split('~') is var ends
        ? float.Lerp(Line.ToNumber(ends[0]), Line.ToNumber(ends[^1]), dice.NextSingle())
        : Line.ToNumber(text);
}
