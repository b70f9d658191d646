namespace Kestrune.Game.Run;

/// <summary>Gives its object's shared material a place in the drawing order.</summary>
public sealed class SetRenderQueue : Component
{
    public int queue;

    protected override void OnCreate() => Owner.Require<Renderer>().SharedMaterial.RenderQueue = queue;
}
