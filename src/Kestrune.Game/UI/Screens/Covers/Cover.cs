namespace Kestrune.Game.UI.Screens;

/// <summary>One place in a cover list: the pictures of its songs, and its badge.</summary>
public sealed class Cover : Component
{
    private const float LockedAlpha = 0.2f;

    /// <summary>Holds the pictures, and is dimmed while the entry is locked.</summary>
    public CanvasGroup panel = null!;

    public Image[] pictures = [];

    /// <summary>The faces of a <see cref="ProgressBadge"/>.</summary>
    public SceneObject badges = null!;

    public void SetOpen(bool isOpen) => panel.Alpha = isOpen ? 1 : LockedAlpha;
}
