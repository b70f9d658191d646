namespace Kestrune.Baker.Worlds;

/// <summary>A shape in one material, and where it stands.</summary>
/// <param name="Line">The statement that made it.</param>
/// <param name="Material">A surface's name, or one of the palette's two.</param>
/// <param name="Shape">About its own origin.</param>
/// <param name="Shade">How far its faces darken as they turn from the moon, from 0 to 1.</param>
internal sealed record Piece(SourceLine Line, string Material, Shape Shape, float Shade)
{
    /// <summary>The palette as an opaque material.</summary>
    public const string Solid = "solid";

    /// <summary>The palette as light that adds to what is behind it.</summary>
    public const string Sheer = "sheer";

    private const float Ambient = 0.4f;

    private static readonly Vector3 Moon = Vector3.Normalize(new(0.5f, 0.84f, -0.1f));

    public Matrix4x4 Place { get; init; } = Matrix4x4.Identity;

    /// <summary>The shape in its place, lit and mapped.</summary>
    public Shape Finish(WorldRecipe recipe)
    {
        var surface = recipe.Surfaces.GetValueOrDefault(Material);
        return Shape.Transformed(Place).Changed(corner => corner with
        {
            Uv = surface?.UvOf(corner) ?? corner.Uv,
            Color = corner.Color.Times(float.Lerp(1, Light(corner.Normal), Shade)),

            // The light is baked, and corners without normals are shared by more faces.
            Normal = Vector3.UnitY,
        });
    }

    private static float Light(Vector3 normal) => Math.Min(Ambient + 0.68f * Math.Max(Vector3.Dot(normal, Moon), 0), 1);
}
