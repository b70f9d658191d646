namespace Kestrune.Game.UI.Framework;

/// <summary>A coin or gem button: all of it that is not dark turns white while it is pressed.</summary>
public sealed class ButtonHandlerColor : ButtonHandler
{
    public Category category;
    public bool isEnable = true;

    private readonly Color _darkColor = Theme.Ink;

    /// <summary>The currency whose colour the button has at rest.</summary>
    public enum Category { Gold, Gem }

    private Color RestColor => category == Category.Gold ? App.Model.Game.goldColor : App.Model.Game.gemColor;

    /// <summary>Changes the currency, and with it the colour.</summary>
    public void SetCategory(Category currency)
    {
        category = currency;
        Tint(RestColor);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        Tint(Color.White);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        Tint(RestColor);
    }

    public override void OnPointerExit(PointerEvent pointer)
    {
        base.OnPointerExit(pointer);
        Tint(RestColor);
    }

    private void Tint(Color color)
    {
        if (!isEnable || !IsUsable)
            return;
        foreach (var graphic in target.GetAllInChildren<Graphic>())
        {
            if (graphic.Color != _darkColor && graphic.Color != Color.Black && graphic.Owner.Name != HoverLight.ObjectName)
                graphic.Color = color;
        }
    }
}
