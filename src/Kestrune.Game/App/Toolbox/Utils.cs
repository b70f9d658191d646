using System.Globalization;

namespace Kestrune.Game.App;

/// <summary>Small functions that several screens and effects share.</summary>
public static class Utils
{
    /// <summary>A number with at least two digits: 7 gives "07".</summary>
    public static string GetNumberToString(int value) => (value > 9 ? "" : "0") + value.ToString(CultureInfo.InvariantCulture);
}
