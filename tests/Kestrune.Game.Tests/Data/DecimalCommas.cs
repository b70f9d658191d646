using System.Globalization;

namespace Kestrune.Game.Tests.Data;

/// <summary>Puts the test's thread into a culture that writes 1,5 for one and a half.</summary>
internal sealed class DecimalCommas : IDisposable
{
    private readonly CultureInfo before = CultureInfo.CurrentCulture;

    public DecimalCommas()
    {
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (culture.NumberFormat.NumberDecimalSeparator, culture.NumberFormat.NumberGroupSeparator) = (",", ".");
        culture.DateTimeFormat.ShortDatePattern = "dd.MM.yyyy";
        CultureInfo.CurrentCulture = culture;
    }

    public void Dispose() => CultureInfo.CurrentCulture = before;
}
