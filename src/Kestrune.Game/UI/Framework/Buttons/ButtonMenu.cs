namespace Kestrune.Game.UI.Framework;

/// <summary>A menu's button and its background.</summary>
public class ButtonMenu
{
    public Button button = null!;
    public Graphic bg = null!;
}

/// <summary>A tab of the home bar.</summary>
public sealed class ButtonMenuMain : ButtonMenu
{
    public Label title = null!;

    /// <summary>The icon.</summary>
    public Image unable = null!;

    /// <summary>The underline.</summary>
    public Graphic button_effect = null!;
}

/// <summary>A tab above the stage list.</summary>
public sealed class ButtonLevelMenu : ButtonMenu
{
    public Label title = null!;
    public Graphic line = null!;
}

/// <summary>A choice that can be selected, and may have to be bought first.</summary>
public sealed class ButtonMenuColor : ButtonMenu
{
    public Label notPurchased = null!;
    public SceneObject select = null!;
}
