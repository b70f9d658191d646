namespace Kestrune.Game.Run;

/// <summary>Pieces of scenery that pulse together.</summary>
public sealed class WorldAnimationObject
{
    /// <summary>The first is tweened, and the others copy its scale.</summary>
    public SceneObject[] group = [];

    public float startScale = 1;
    public float scaleWeight = 1;

    /// <summary>Otherwise only the height changes.</summary>
    public bool isAllScale;
}
