using System.Text.RegularExpressions;
using Kestrune.Engine.Device;

namespace Kestrune.Engine.Text;

/// <summary>
/// The forms that words take after a number. A text gives them in brackets, each under the name of its kind of count:
/// <c>[one:GEM; other:GEMS]</c>, and the number shown picks one.
/// </summary>
public static partial class CountForms
{
    public const string One = "one", Few = "few", Many = "many", Other = "other";

    /// <summary>The kinds of whole number that a language tells apart, in the order that texts give their forms.</summary>
    /// <remarks>A language that has a single form writes its word plainly, without brackets.</remarks>
    public static IReadOnlyList<string> Of(SystemLanguage language) => language switch
    {
        SystemLanguage.Russian => [One, Few, Many],
        SystemLanguage.English or SystemLanguage.German or SystemLanguage.Spanish or SystemLanguage.Italian
            or SystemLanguage.French or SystemLanguage.Portuguese => [One, Other],
        _ => [Other],
    };

    /// <summary>The kind of a whole number in a language.</summary>
    public static string KindOf(SystemLanguage language, long count)
    {
        var (units, tens) = (Math.Abs(count) % 10, Math.Abs(count) % 100);
        return language switch
        {
            SystemLanguage.Russian when units == 1 && tens != 11 => One,
            SystemLanguage.Russian when units is >= 2 and <= 4 && tens is < 12 or > 14 => Few,
            SystemLanguage.Russian => Many,
            // These two say "0 pièce" and "0 moeda" as they say "1".
            SystemLanguage.French or SystemLanguage.Portuguese when count is 0 or 1 => One,
            SystemLanguage.English or SystemLanguage.German or SystemLanguage.Spanish or SystemLanguage.Italian
                when count == 1 => One,
            _ => Other,
        };
    }

    /// <summary>
    /// The text with each choice of forms replaced by the one for <paramref name="count"/>, rounded as it is shown. Without
    /// a count, or when the text lacks the form, it takes "other", or else the last form given.
    /// </summary>
    public static string Choose(string text, SystemLanguage language, double? count = null)
    {
        if (!text.Contains('[', StringComparison.Ordinal))
            return text;

        var kind = count is { } number ? KindOf(language, (long)Math.Round(number, MidpointRounding.AwayFromZero)) : Other;
        return Choice().Replace(text, choice =>
        {
            var forms = Forms(choice.Value);
            return forms.FirstOrDefault(form => form.Kind == kind).Text
                ?? forms.FirstOrDefault(form => form.Kind == Other).Text ?? forms[^1].Text;
        });
    }

    /// <summary>Each choice in a text, as its kinds and forms in the order given.</summary>
    public static IEnumerable<IReadOnlyList<(string Kind, string Text)>> Find(string text) =>
        Choice().Matches(text).Select(choice => Forms(choice.Value));

    /// <remarks>A form without a kind, which the build refuses, is kept under none rather than lost.</remarks>
    private static List<(string Kind, string Text)> Forms(string choice) =>
    [
        .. choice[1..^1].Split(';').Select(form => form.Split(':', 2))
            .Select(pair => pair.Length == 2 ? (pair[0].Trim(), pair[1].Trim()) : ("", pair[0].Trim())),
    ];

    /// <summary>Brackets that open on the name of a kind and a colon; any other bracket is text.</summary>
    [GeneratedRegex(@"\[\s*(?:zero|one|two|few|many|other)\s*:[^\[\]]*\]")]
    private static partial Regex Choice();
}
