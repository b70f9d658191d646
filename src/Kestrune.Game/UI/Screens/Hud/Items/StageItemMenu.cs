namespace Kestrune.Game.UI.Screens;

/// <summary>One button of the item bar.</summary>
public sealed class StageItemMenu
{
    public required string id;

    /// <summary>The button's body, which is raised and dropped.</summary>
    public required Image container;

    /// <summary>Full while there is stock; shows the time left while the item runs.</summary>
    public required Image imageBg;

    public required Button button;
    public required Label textAmount;
    public required ParticleSystem effect;
    public Direction pos = Direction.Up;
}
