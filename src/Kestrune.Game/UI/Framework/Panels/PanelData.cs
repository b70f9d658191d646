namespace Kestrune.Game.UI.Framework;

/// <summary>A panel with a line of text and the effect that goes with it.</summary>
public sealed class PanelData
{
    public SceneObject container = null!;
    public Label textInfo = null!;
    public ParticleSystem effect = null!;
}
