namespace Kestrune.Baker.Worlds;

/// <summary>A glow, as a light that is baked into the matt pieces near it.</summary>
/// <param name="Position">Its middle.</param>
/// <param name="Size">The width of the glow.</param>
/// <param name="Light">Its colour.</param>
internal sealed record Lamp(Vector3 Position, float Size, Vector3 Light)
{
    private const float Strength = 2;
    private const float ExtraReach = 1.5f;

    public Vector3 LightOn(MeshVertex corner)
    {
        var way = Position - corner.Position;
        var nearness = Math.Max(1 - way.Length() / (Size * 0.8f + ExtraReach), 0);

        // It wraps round what it falls on, as a glow has no one source.
        var facing = 0.6f + 0.4f * Vector3.Dot(corner.Normal, way) / Math.Max(way.Length(), 0.01f);
        return Light * (Strength * nearness * facing);
    }
}
