/*
 * Reads a surface's settings from its heading, lays its tile on a shape's corners, and paints its
 * layers into one texture per look. Layers starts empty and must be filled before ToTextures is
 * called, in painting order, since a later layer goes over the earlier ones. Each layer's Pattern
 * gives the cover at a point, which all looks share, so they differ in colour only. Patterns
 * measure from the tile's middle in world units, and UvOf puts the road's middle there for faces
 * seen from above.
 */
namespace Kestrune.Baker.Worlds;

/// <summary>A repeating texture, painted in layers, with a material of its own.</summary>
internal sealed class Surface
{
    private readonly int pixels;

    public Surface(Statement heading)
    {
        // Tile comes first because Flow is divided by it: a flow of 5 units a second on a tile of
        // 10 is 0.5 tiles. IsAdditive likewise precedes Shade, whose default depends on it.
        Tile = heading.Pair("tile", new(10));
        Mapping = heading.Choice<Mapping>("map");
        Flow = heading.Pair("flow", Vector2.Zero) / Tile;
        IsAdditive = heading.Has("additive");
        Fog = heading.Number("fog", 1);
        Shade = heading.Number("shade", IsAdditive ? 0 : 1);
        pixels = heading.Count("pixels", 256);
        heading.RejectUnread();

        // Seen from the side, the road runs along the tile's X; from above, along its Y. Fit and
        // Wrap use the shape's own coordinates and are exempt.
        if (Mapping is Mapping.World or Mapping.Above or Mapping.Side && !Divides(Mapping == Mapping.Side ? Tile.X : Tile.Y))
            throw heading.Line.Fault($"the tile's length must divide {ModuleSpace.Length}, or there is a seam between modules");

        // IEEERemainder measures to the nearest multiple, so tiny errors either way pass: for 30
        // and 10.001 it gives -0.003, where % would give 9.998.
        static bool Divides(float length) => Math.Abs(MathF.IEEERemainder(ModuleSpace.Length, length)) < 0.01f;
    }

    public List<Statement> Layers { get; } = [];

    /// <summary>In world units.</summary>
    public Vector2 Tile { get; }

    public Mapping Mapping { get; }

    /// <summary>Tiles a second.</summary>
    public Vector2 Flow { get; }

    public bool IsAdditive { get; }

    public float Fog { get; }

    public float Shade { get; }

    /// <summary>The texture coordinates of a corner that is in its final place.</summary>
    public Vector2 UvOf(MeshVertex corner)
    {
        var (at, facing) = (corner.Position, Vector3.Abs(corner.Normal));
        // A World face turned less than 0.6 upwards is seen along its stronger horizontal axis; a
        // flatter one falls through to the view from above.
        return Mapping switch
        {
            Mapping.Fit or Mapping.Wrap => corner.Uv,
            Mapping.Side => new Vector2(at.Z, at.Y) / Tile,
            Mapping.World when facing.Y < 0.6f => new Vector2(facing.X > facing.Z ? at.Z : at.X, at.Y) / Tile,
            _ => new Vector2(at.X, at.Z) / Tile + new Vector2(0.5f, 0),
        };
    }

    /// <summary>One texture for each look.</summary>
    public Texture[] ToTextures(WorldRecipe recipe)
    {
        var looks = Enumerable.Range(0, Paint.LookCount).Select(_ => new Vector4[pixels * pixels]).ToArray();
        foreach (var (seed, layer) in Layers.Index())
        {
            var paint = layer.Line.Find(recipe.Paints, layer.Subject ?? "", "paint");
            var coverAt = new Pattern(layer, Tile, Tile.X / pixels, seed).Read();
            for (var pixel = 0; pixel < pixels * pixels; pixel++)
            {
                var uv = new Vector2(pixel % pixels + 0.5f, pixel / pixels + 0.5f) / pixels;
                var cover = coverAt((uv - new Vector2(0.5f)) * Tile);
                // Matt paint replaces what lies below, and light adds to it. With a cover of 0.25,
                // paint of 0.8 over 0.4 gives 0.5 if matt, and 0.6 if light.
                var kept = paint.IsLight ? 1 : 1 - cover;
                for (var look = 0; cover > 0 && look < looks.Length; look++)
                    looks[look][pixel] = looks[look][pixel] * kept + (Vector4)paint.Looks[look] * cover;
            }
        }

        return Array.ConvertAll(looks, colors => Picture.Paint(pixels, pixels, uv =>
            ((Color)colors[(int)(uv.Y * pixels) * pixels + (int)(uv.X * pixels)]).WithAlpha(1)));
    }
}
