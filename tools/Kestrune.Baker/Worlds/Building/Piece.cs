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

    /// <summary>Corners are stored this much darker and drawn this much brighter, which leaves room for lamplight.</summary>
    public const float Headroom = 2.5f;

    private const float Ambient = 0.36f;

    /// <summary>Longer pieces run on into the next module, whose lamps are not known.</summary>
    private const float LongestLampLit = 45;

    private static readonly Vector3 Moon = Vector3.Normalize(new(0.5f, 0.84f, -0.1f));

    public Matrix4x4 Place { get; init; } = Matrix4x4.Identity;

    /// <summary>The light that a glow throws on the pieces around it.</summary>
    public Color? Light { get; init; }

    public Lamp? Lamp() => Light is { } light
        ? new(Place.Translation, Shape.Transformed(Place).Bounds.Extents.X * 2, new(light.R, light.G, light.B))
        : null;

    /// <summary>The shape in its place, lit and mapped.</summary>
    public Shape Finish(WorldRecipe recipe, Lamp[] lamps)
    {
        var surface = recipe.Surfaces.GetValueOrDefault(Material);
        var placed = Shape.Transformed(Place);
        lamps = Shade == 1 && placed.Bounds.Extents.Z * 2 < LongestLampLit ? lamps : [];
        return placed.Changed(corner =>
        {
            var moonlight = Math.Min(Ambient + 0.72f * Math.Max(Vector3.Dot(corner.Normal, Moon), 0), 1);
            var light = new Vector3(float.Lerp(1, moonlight, Shade));
            foreach (var lamp in lamps)
                light += lamp.LightOn(corner);

            // The light is baked, and corners without normals of their own are shared by more faces.
            var stored = (Color)new Vector4(Vector3.Min(light / Headroom, Vector3.One), 1);
            return new(corner.Position, Vector3.UnitY, surface?.UvOf(corner) ?? corner.Uv, corner.Color * stored);
        });
    }
}
