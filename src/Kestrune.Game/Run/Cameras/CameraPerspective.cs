namespace Kestrune.Game.Run;

/// <summary>Shifts the centre of a camera's projection.</summary>
public sealed class CameraPerspective : Component
{
    /// <summary>In units of the near plane.</summary>
    public Vector2 perspectiveOffset;

    public bool Enable;

    protected override void OnLateFrame()
    {
        var camera = Owner.Require<Camera>();
        camera.ResetProjection();
        if (!Enable)
            return;

        var lens = camera.Projection;
        lens.M31 = perspectiveOffset.X * lens.M11 / camera.Near;
        lens.M32 = perspectiveOffset.Y * lens.M22 / camera.Near;
        camera.Projection = lens;
    }
}
