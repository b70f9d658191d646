using System.Text.RegularExpressions;
using Kestrune.Engine.Device;
using Kestrune.Engine.Text;

namespace Kestrune.Baker.Texts;

/// <summary>
/// Refuses a text that its language would not print so: a space where the language has none, a plain space where it keeps
/// the mark on the line of its word, or the marks and quotes of another script.
/// </summary>
internal static partial class Typography
{
    /// <summary>What a text must not have, and what the language writes in its place.</summary>
    private sealed record Rule(Regex Fault, string Instead);

    private static readonly Rule Unspaced = new(SpaceBeforeMark(), "no space goes before ! ? : ; or ,");
    private static readonly Rule CurlyQuotes = new(StraightQuote(), "write the apostrophe ’ and the language's own quotes");
    private static readonly Rule TightPercent = new(SpacedPercent(), "the percent sign follows its number with no space");

    // The game writes its own percentages this way too, in TextFormat.
    private static readonly Rule NoBreakPercent = new(
        PercentWithoutNoBreakSpace(), "the percent sign follows its number after a no-break space (U+00A0)");

    private static readonly Rule[] Latin = [Unspaced, CurlyQuotes];

    /// <summary>Chinese and Japanese take the full-width marks, which carry their own space.</summary>
    private static readonly Rule FullWidth = new(HalfWidthMark(), "write the full-width ！ ？ ： ； and ， or 、");

    private static readonly Dictionary<SystemLanguage, Rule[]> Rules = new()
    {
        [SystemLanguage.English] = [.. Latin, TightPercent],
        [SystemLanguage.French] =
        [
            new(FrenchMarkWithoutNoBreakSpace(), "a no-break space (U+00A0) goes before ! ? : ; % and », and after «"),
            CurlyQuotes,
        ],
        [SystemLanguage.German] = [.. Latin, NoBreakPercent, new(EnglishClosingQuote(), "German quotes are „…“")],
        [SystemLanguage.Spanish] =
        [
            .. Latin, NoBreakPercent,
            new(UnpairedExclamation(), "an exclamation opens with ¡ and closes with !"),
            new(UnpairedQuestion(), "a question opens with ¿ and closes with ?"),
        ],
        [SystemLanguage.Italian] = [.. Latin, TightPercent],
        [SystemLanguage.Portuguese] = [.. Latin, TightPercent],
        [SystemLanguage.Indonesian] = [.. Latin, TightPercent],
        [SystemLanguage.Russian] =
        [
            .. Latin, NoBreakPercent,
            new(EnglishQuote(), "Russian quotes are «…»"),
            new(DashAfterPlainSpace(), "a dash takes a no-break space (U+00A0) before it, so that no line starts with one"),
        ],
        [SystemLanguage.Korean] = [.. Latin, TightPercent, new(FullWidthMark(), "Korean takes the Latin marks ! ? : ; , .")],
        [SystemLanguage.Japanese] = [FullWidth, CurlyQuotes, TightPercent],
        [SystemLanguage.ChineseSimplified] = [FullWidth, CurlyQuotes, TightPercent],
        [SystemLanguage.ChineseTraditional] = [FullWidth, CurlyQuotes, TightPercent],
        [SystemLanguage.Thai] = [.. Latin, TightPercent],
    };

    /// <summary>Japanese writes a number and the word that counts it as one: "300コイン".</summary>
    private static readonly Rule CountedTogether = new(SpacedCount(), "a number and the word that counts it are written together");

    /// <summary>Stops at the first text that breaks a rule of its language.</summary>
    /// <param name="english">Tells which texts put a number before a word that counts it.</param>
    public static void Check(TextFile file, SystemLanguage language, TextFile english)
    {
        foreach (var (key, text) in file.Texts)
        {
            var counted = CountForms.Find(english.Texts[key]).Any();
            IEnumerable<Rule> rules = Rules[language];
            if (language == SystemLanguage.Japanese && counted)
                rules = rules.Append(CountedTogether);

            // Markup and the brackets of count forms have marks of their own that are not the text's.
            var shown = Tag().Replace(CountForms.Choose(text, language), "");
            foreach (var rule in rules)
            {
                if (rule.Fault.Match(shown) is { Success: true } fault)
                    throw new ContentException(file.Path, key, $"\"{Around(shown, fault)}\": {rule.Instead}");
            }
        }
    }

    /// <summary>The fault and a few characters on either side, with its spaces shown.</summary>
    private static string Around(string text, Match fault)
    {
        var start = Math.Max(0, fault.Index - 8);
        var end = Math.Min(text.Length, fault.Index + fault.Length + 8);
        return text[start..end].Replace("\u00A0", "[no-break space]", StringComparison.Ordinal).Replace("\n", @"\n", StringComparison.Ordinal);
    }

    [GeneratedRegex("<[^<>]+>")]
    private static partial Regex Tag();

    [GeneratedRegex(@"\s[!?:;,]")]
    private static partial Regex SpaceBeforeMark();

    [GeneratedRegex("['\"]")]
    private static partial Regex StraightQuote();

    [GeneratedRegex(@"\s%")]
    private static partial Regex SpacedPercent();

    [GeneratedRegex(@"(?<!\u00A0)%")]
    private static partial Regex PercentWithoutNoBreakSpace();

    [GeneratedRegex(@"(?<![\u00A0\u202F!?])[!?:;%»]|«(?![\u00A0\u202F])")]
    private static partial Regex FrenchMarkWithoutNoBreakSpace();

    [GeneratedRegex("[”]")]
    private static partial Regex EnglishClosingQuote();

    [GeneratedRegex("[“”„]")]
    private static partial Regex EnglishQuote();

    [GeneratedRegex(@" —")]
    private static partial Regex DashAfterPlainSpace();

    [GeneratedRegex(@"(?<!¡[^¡!.?]*)!|¡(?![^¡!]*!)")]
    private static partial Regex UnpairedExclamation();

    [GeneratedRegex(@"(?<!¿[^¿?.!]*)\?|¿(?![^¿?]*\?)")]
    private static partial Regex UnpairedQuestion();

    [GeneratedRegex("[!?:;,]")]
    private static partial Regex HalfWidthMark();

    [GeneratedRegex("[！？：；，、。]")]
    private static partial Regex FullWidthMark();

    /// <summary>A number, a "{0}" or a capital X that the game replaces with one, then a space.</summary>
    [GeneratedRegex(@"(\d|\{\d+\}|\bX\b)\s")]
    private static partial Regex SpacedCount();
}
