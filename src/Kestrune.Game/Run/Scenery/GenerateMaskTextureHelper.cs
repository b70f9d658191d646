/*
 * Writes the mask's matrix once on creation and afterwards only in a frame that finds Position,
 * Scale or Rotation changed.
 */
namespace Kestrune.Game.Run;

/// <summary>Keeps a shared material's "_TRSMatrix" in step with the place, turn and size of its mask.</summary>
public sealed class GenerateMaskTextureHelper : Component
{
    public Vector2 Position;
    public Vector2 Scale = Vector2.One;

    /// <summary>Degrees.</summary>
    public float Rotation;

    public Vector2 origin = new(0.5f);

    /// <summary>
    /// Null until the first write, so the first comparison cannot match.
    /// </summary>
    private (Vector2 Position, Vector2 Scale, float Rotation)? _applied;

    protected override void OnCreate() => OnFrame();

    protected override void OnFrame()
    {
        if (_applied == (Position, Scale, Rotation))
            return;
        _applied = (Position, Scale, Rotation);
        // The left factor applies first: with Position 0 and Scale 2, coordinate 1 becomes 0.5,
        // then 0.25, and ends at 0.75.
        Owner.Require<Renderer>().SharedMaterial.SetMatrix(
            "_TRSMatrix",
            Matrix4x4.CreateTranslation(new(Position - origin, 0)) *
            Matrix4x4.CreateScale(new Vector3(Vector2.One / Scale, 0)) *
            Matrix4x4.CreateRotationZ(float.DegreesToRadians(Rotation)) *
            Matrix4x4.CreateTranslation(new(origin, 0)));
    }
}
