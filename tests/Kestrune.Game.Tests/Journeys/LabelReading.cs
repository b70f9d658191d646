using System.Globalization;
using System.Text.RegularExpressions;

namespace Kestrune.Game.Tests.Journeys;

/// <summary>Reads a label as a player does: without its markup.</summary>
internal static partial class LabelReading
{
    public static string Words(this Label label) => Markup().Replace(label.Text, "").Trim();

    /// <summary>Its digits as one number; 0 when it has none.</summary>
    public static int Number(this Label label) =>
        int.Parse("0" + string.Concat(label.Words().Where(char.IsAsciiDigit)), CultureInfo.InvariantCulture);

    [GeneratedRegex("<[^>]*>")]
    private static partial Regex Markup();
}
