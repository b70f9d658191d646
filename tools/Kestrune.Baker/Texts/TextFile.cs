/*
 * Reads the texts of one language and holds them against the English ones. The constructor passes
 * lines that are neither blank nor # comments to Add, which splits, unescapes and tests each
 * before storing it, so an object exists only if all its lines passed. CheckAgainst then compares
 * keys, parts, placeholders and tags with the English file. CheckCounts comes after it, since it
 * looks up each key in the English texts without testing that it is there. A failed test throws a
 * ContentException at once, with the path and the key or line.
 */
using System.Text;
using System.Text.RegularExpressions;
using Kestrune.Engine.Text;

namespace Kestrune.Baker.Texts;

/// <summary>The texts of one language, read from lines of the form <c>group.key = text</c>.</summary>
internal sealed partial class TextFile
{
    public static readonly IReadOnlyList<string> Groups =
    [
        "general", "menu", "home", "subhome", "game", "ending", "result", "setting", "gacha", "timegift", "musicgift", "status",
        "store", "popup", "notice", "tutorial", "items", "select", "cloud", "rate", "signBoard", "privacyPolicy",
    ];

    private readonly OrderedDictionary<string, string> texts = [];

    public TextFile(string path, string content)
    {
        // Set before the loop, because Add puts the path in its exceptions.
        Path = path;
        // Trim takes off the \r of Windows line ends, and also spaces at the ends of a text, which
        // have to be written as \s to survive. Index runs before the filter, so blank lines and
        // comments count in the line number.
        foreach (var (index, line) in content.TrimStart('\uFEFF').Split('\n').Select(line => line.Trim()).Index())
        {
            if (line.Length > 0 && line[0] != '#')
                Add(line, $"line {index + 1}");
        }
    }

    public string Path { get; }

    /// <summary>The texts by "group.key", in the order of the file.</summary>
    public IReadOnlyDictionary<string, string> Texts => texts;

    /// <summary>Stops at the first text that the game could not use in place of the English one, or that is not there.</summary>
    public void CheckAgainst(TextFile english)
    {
        foreach (var (key, text) in texts)
        {
            if (!english.Texts.TryGetValue(key, out var original))
                throw new ContentException(Path, key, $"{english.Path} has no such key");

            var (parts, originalParts) = (text.Split('|'), original.Split('|'));
            // Zip would silently drop the extra parts of the longer text, so the counts have to
            // agree first.
            if (parts.Length != originalParts.Length)
                throw new ContentException(
                    Path, key, $"it has {parts.Length} \"|\" parts, the English has {originalParts.Length}");
            foreach (var (part, originalPart) in parts.Zip(originalParts))
            {
                RequireSame(key, "placeholders", Placeholder(), part, originalPart);
                RequireSame(key, "tags", Tag(), part, originalPart);
                // An English "X coins" makes every capital X a number mark, so a translation with
                // "X" and "Xenon" has two against one and fails.
                if (LoneX().IsMatch(originalPart))
                    RequireSame(key, "number marks", CapitalX(), part, originalPart);
            }
        }

        // The loop above has refused extra keys and this finds missing ones, so both files end
        // with the same set.
        if (english.Texts.Keys.FirstOrDefault(key => !texts.ContainsKey(key)) is { } untranslated)
            throw new ContentException(Path, untranslated, $"it is in {english.Path} and needs a translation here");
    }

    /// <summary>
    /// Stops at a word that follows a number without the forms that this language's counts need, or with forms where the
    /// game gives the text no number.
    /// </summary>
    public void CheckCounts(IReadOnlyList<string> kinds, TextFile english)
    {
        var wanted = $"[{string.Join("; ", kinds.Select(kind => $"{kind}:…"))}]";
        foreach (var (key, text) in texts)
        {
            var choices = CountForms.Find(text).ToList();
            var counted = CountForms.Find(english.Texts[key]).Any();
            if (choices.Count > 0 && !counted)
                throw new ContentException(Path, key, "the game gives this text no number, so it can have no forms for counts");
            if (choices.Count > 0 && kinds.Count == 1)
                throw new ContentException(Path, key, "this language has one form for every number: write the word plainly");
            if (choices.Count == 0 && counted && kinds.Count > 1)
                throw new ContentException(Path, key, $"it follows a number, so it needs the forms {wanted}");
            // The kinds have to match in number and order, in each set of forms that the text
            // holds.
            if (choices.FirstOrDefault(forms => !forms.Select(form => form.Kind).SequenceEqual(kinds)) is { } wrong)
            {
                var given = string.Join("; ", wrong.Select(form => $"{form.Kind}:{form.Text}"));
                throw new ContentException(Path, key, $"it gives the forms [{given}], this language needs {wanted}");
            }
        }
    }

    /// <summary>
    /// The id cannot hold "=", so the first one splits the line: "menu.a = b=c" gives the id "a"
    /// and the text "b=c". The text may be empty.
    /// </summary>
    [GeneratedRegex(@"^(?<group>\w+)\.(?<id>[^=]*[^=\s])\s*=\s*(?<text>.*)$")]
    private static partial Regex Line();

    [GeneratedRegex(@"\{\d+[^{}]*\}")]
    private static partial Regex Placeholder();

    /// <summary>In a text that has one, the game puts a number in place of every capital X.</summary>
    [GeneratedRegex(@"\bX\b")]
    private static partial Regex LoneX();

    [GeneratedRegex("X")]
    private static partial Regex CapitalX();

    [GeneratedRegex("<[^<>]+>")]
    private static partial Regex Tag();

    /// <summary>
    /// The character after the backslash is optional, so that a lone backslash at the end of a text
    /// is matched too, and refused by Unescape.
    /// </summary>
    [GeneratedRegex(@"\\.?")]
    private static partial Regex Escape();

    private void Add(string line, string where)
    {
        if (Line().Match(line) is not { Success: true } match)
            throw new ContentException(Path, where, "expected \"group.key = text\"");

        var group = match.Groups["group"].Value;
        var key = $"{group}.{match.Groups["id"].Value}";
        if (!Groups.Contains(group))
            throw new ContentException(Path, key, $"there is no group \"{group}\"");

        var text = Unescape(key, match.Groups["text"].Value);
        CheckBraces(key, text);
        if (!texts.TryAdd(key, text))
            throw new ContentException(Path, key, $"given a second time in {where}");
    }

    /// <summary>
    /// One pass from left to right, so \\n becomes a backslash and an n, not a line break.
    /// </summary>
    private string Unescape(string key, string text) => Escape().Replace(text, escape => escape.Value switch
    {
        @"\n" => "\n",
        @"\s" => " ",
        @"\\" => @"\",
        var other => throw new ContentException(Path, key, $"\"{other}\" is not an escape"),
    });

    private void CheckBraces(string key, string text)
    {
        try
        {
            // Only the exception matters here. Literal braces pass when doubled, as in {{.
            CompositeFormat.Parse(text);
        }
        catch (FormatException)
        {
            throw new ContentException(Path, key, "a brace is not part of a placeholder such as {0}");
        }
    }

    /// <summary>Languages put their words in different orders, so only the order may differ.</summary>
    private void RequireSame(string key, string what, Regex pattern, string text, string original)
    {
        // Sorting hides the order but keeps repeats: "{1} of {0}" and "{0} of {1}" both give
        // "{0}{1}", while a second {0} would differ.
        string Found(string source) =>
            string.Concat(pattern.Matches(source).Select(match => match.Value).Order(StringComparer.Ordinal));

        if (Found(text) != Found(original))
            throw new ContentException(Path, key, $"it has the {what} \"{Found(text)}\", the English has \"{Found(original)}\"");
    }
}
