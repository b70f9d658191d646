namespace Kestrune.Game.UI.Framework;

/// <summary>A menu entry with a picture and a caption.</summary>
public sealed class IconMenu
{
    public string name = "";
    public Image menu = null!;
    public Label textField = null!;
}
