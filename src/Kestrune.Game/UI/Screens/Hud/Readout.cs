namespace Kestrune.Game.UI.Screens;

/// <summary>A whole number in a label, written by <paramref name="write"/>. The text is built only when the number changes.</summary>
public sealed class Readout(Label label, Func<int, string> write)
{
    private int? shown;

    public void Show(float value)
    {
        var number = (int)MathF.Round(value, MidpointRounding.AwayFromZero);
        if (number == shown)
            return;
        shown = number;
        label.Text = write(number);
    }
}
