namespace Kestrune.Game.UI.Shop;

/// <summary>One day's row of the sign-in board.</summary>
public sealed class SignBoardMenu
{
    public Label title = null!;

    /// <summary>The day's reward.</summary>
    public Label price = null!;

    /// <summary>Marks the present day.</summary>
    public Image line = null!;
}
