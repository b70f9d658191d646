using System.Globalization;

namespace Kestrune.Game.UI.Framework;

/// <summary>How the screens write amounts, countdowns and difficulties, whatever the device's culture.</summary>
public static class TextFormat
{
    /// <summary>A whole number with group separators: "1,250".</summary>
    public static string Amount(double amount) => amount.ToString("N0", CultureInfo.InvariantCulture);

    /// <summary>A price: the amount and the coin icon.</summary>
    public static string Coins(double amount) => $"{Amount(amount)}<size=110%>{Sprite("coin")}";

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
}
