using System.Globalization;

namespace Kestrune.Game.UI.Framework;

/// <summary>
/// How the screens write numbers, countdowns and difficulties. Every number that a player reads goes through here, so that
/// it is written the way the current language writes it: "2.000" in German, "2 000" in French, "2,000" in English.
/// </summary>
public static class TextFormat
{
    /// <summary>A whole number with the language's group separators: "1,250", "1.250", "1 250".</summary>
    public static string Amount(double amount) => Amount(amount, Language);

    public static string Amount(double amount, SystemLanguage language) =>
        amount.ToString("N0", CultureInfo.InvariantCulture).Replace(",", StyleOf(language).Group, StringComparison.Ordinal);

    /// <summary>The nearest whole number with no separators, as a "{0:0}" format writes it: "35000".</summary>
    public static string Whole(double value) => value.ToString("0", CultureInfo.InvariantCulture);

    /// <summary>
    /// A percentage, given in hundredths: "37%" in English, "37 %" in German, French, Spanish and Russian (a space that never breaks the line).
    /// <paramref name="format"/> may ask for decimals ("0.#"), which take the language's decimal mark.
    /// </summary>
    public static string Percent(double percent, string format = "0") => Percent(percent, Language, format);

    public static string Percent(double percent, SystemLanguage language, string format = "0")
    {
        var number = percent.ToString(format, CultureInfo.InvariantCulture);
        return number.Replace(".", StyleOf(language).Decimal, StringComparison.Ordinal) + PercentSign(language);
    }

    /// <summary>The percent sign with the space that the language puts before it, if any.</summary>
    public static string PercentSign(SystemLanguage language) => StyleOf(language).SpacedPercent ? "\u00A0%" : "%";

    /// <summary>
    /// What goes between an amount and the word that counts it: a space that never breaks the line, so that an amount stays
    /// with its word, or nothing in Japanese, which writes the two together ("300コイン").
    /// </summary>
    public static string BeforeCountedWord() => BeforeCountedWord(Language);

    public static string BeforeCountedWord(SystemLanguage language) => language == SystemLanguage.Japanese ? "" : "\u00A0";

    /// <summary>A price: the amount and the coin icon.</summary>
    public static string Coins(double amount) => $"{Amount(amount)}<size=110%>{Sprite("coin")}";

    /// <summary>A date and time of day as the language writes them: "14.03.2027 21:05" in German, "3/14/2027 9:05 PM" in English.</summary>
    public static string Moment(DateTime moment) => Moment(moment, Language);

    /// <summary>
    /// Written here rather than by a culture: the program carries none, and every language read the same American date.
    /// Thai counts the years of its own era.
    /// </summary>
    public static string Moment(DateTime moment, SystemLanguage language)
    {
        var (d, m, y, time) = (moment.Day, moment.Month, moment.Year, $"{moment.Hour:D2}:{moment.Minute:D2}");
        return language switch
        {
            SystemLanguage.English =>
                $"{m}/{d}/{y} {(moment.Hour + 11) % 12 + 1}:{moment.Minute:D2} {(moment.Hour < 12 ? "AM" : "PM")}",
            SystemLanguage.German or SystemLanguage.Russian => $"{d:D2}.{m:D2}.{y} {time}",
            SystemLanguage.Indonesian => $"{d:D2}/{m:D2}/{y} {moment.Hour:D2}.{moment.Minute:D2}",
            SystemLanguage.Thai => $"{d}/{m}/{y + 543} {time}",
            SystemLanguage.Japanese => $"{y}/{m:D2}/{d:D2} {time}",
            SystemLanguage.Korean => $"{y}. {m}. {d}. {time}",
            SystemLanguage.Chinese or SystemLanguage.ChineseSimplified or SystemLanguage.ChineseTraditional => $"{y}/{m}/{d} {time}",
            _ => $"{d:D2}/{m:D2}/{y} {time}",
        };
    }

    /// <summary>Hours, minutes and seconds; days are not shown.</summary>
    public static string Countdown(TimeSpan left) => $"{left.Hours:D2}:{left.Minutes:D2}:{left.Seconds:D2}";

    /// <summary>"LV " and one star, plus half a star for every two steps of difficulty.</summary>
    public static string Stars(int difficulty)
    {
        var halves = 2 + difficulty / 2;
        var whole = string.Concat(Enumerable.Repeat(Sprite("star"), halves / 2));
        return $"LV {whole}{(halves % 2 == 1 ? Sprite("half") : "")}";
    }

    /// <summary>A song's title, widely spaced.</summary>
    public static string Title(JSONDataMusic song) => $"<style=light><cspace=0.75em>{song.title}</cspace>";

    public static string Artist(JSONDataMusic song) => $"<cspace=2.5>{song.artist}</cspace>";

    /// <summary>The tag of an inline icon in the text's colour.</summary>
    public static string Sprite(string name) => $"<sprite name=\"{name}\" tint=1>";

    /// <summary>The language that the screens are showing; English rules until one is chosen.</summary>
    private static SystemLanguage Language => SceneCache<LocalizationManager>.Find()?.GetLanguage() ?? SystemLanguage.English;

    private static NumberStyle StyleOf(SystemLanguage language) => language switch
    {
        SystemLanguage.German or SystemLanguage.Spanish => new(".", ",", SpacedPercent: true),
        SystemLanguage.Italian or SystemLanguage.Portuguese or SystemLanguage.Indonesian => new(".", ",", SpacedPercent: false),
        SystemLanguage.French or SystemLanguage.Russian => new("\u00A0", ",", SpacedPercent: true),
        _ => new(",", ".", SpacedPercent: false),
    };

    /// <summary>How one language groups digits, marks decimals and sets the percent sign.</summary>
    private readonly record struct NumberStyle(string Group, string Decimal, bool SpacedPercent);
}
