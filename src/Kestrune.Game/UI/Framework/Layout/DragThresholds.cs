namespace Kestrune.Game.UI.Framework;

/// <summary>Pixels that a press travels before it becomes a drag and is no longer a click.</summary>
public static class DragThresholds
{
    public const float Usual = 5;

    /// <summary>For popups whose buttons lie on something that scrolls.</summary>
    public const float Forgiving = 30;
}
