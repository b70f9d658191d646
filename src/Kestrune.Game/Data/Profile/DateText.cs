using System.Globalization;

namespace Kestrune.Game.Data;

/// <summary>The forms in which the profile holds dates, the same in every culture.</summary>
public static class DateText
{
    public static string Day(DateTime date) => date.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    public static string Moment(DateTime date) => date.ToString("s", CultureInfo.InvariantCulture);

    /// <summary>Reads either form. Anything else is the earliest date, which means never.</summary>
    public static DateTime Parse(string? text) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, out var date) ? date : DateTime.MinValue;
}
