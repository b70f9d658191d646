using System.Globalization;

namespace Kestrune.Game.UI.Screens;

/// <summary>A whole number and its unit in a label. The text is built only when the number changes.</summary>
public sealed class Readout(Label label, string unit = "")
{
    private int? shown;

    public void Show(float value)
    {
        var number = (int)MathF.Round(value, MidpointRounding.AwayFromZero);
        if (number == shown)
            return;
        shown = number;
        label.Text = string.Create(CultureInfo.InvariantCulture, $"{number}{unit}");
    }
}
