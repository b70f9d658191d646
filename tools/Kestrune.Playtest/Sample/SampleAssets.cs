/*
 * Computes simple meshes and textures in code. The round meshes go through Turned, which sweeps an
 * outline about the y axis, and the textures go through Paint, which asks a function for the
 * colour at each point. Ball is made once and shared, while the methods make a new mesh or texture
 * at each call.
 */
namespace Kestrune.Playtest;

/// <summary>The sample's meshes and textures, worked out from formulas so that it needs no bundle.</summary>
internal static class SampleAssets
{
    public static Mesh Ball { get; } = Turned("ball", 32, 16, v => new(MathF.Sin(v * MathF.PI), MathF.Cos(v * MathF.PI)));

    /// <summary>
    /// The tube's centre runs at radius 1 and thickness is the tube's own radius, so 0.1 reaches
    /// from 0.9 to 1.1.
    /// </summary>
    public static Mesh Ring(float thickness) =>
        Turned("ring", 48, 12, v => new(1 + MathF.Sin(v * MathF.Tau) * thickness, MathF.Cos(v * MathF.Tau) * thickness));

    public static Mesh Cube()
    {
        Vector3[] axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];
        Vector2[] corners = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];
        // Each face has four vertices of its own, 24 in all, so that its normal stays flat.
        // Multiplying one edge direction by side mirrors the opposite face, which keeps its
        // winding outward too. The indices below rely on the four corners of a face standing
        // together.
        var vertices =
            from axis in Enumerable.Range(0, 3)
            from side in (int[])[1, -1]
            from uv in corners
            let across = axes[(axis + 1) % 3] * side * (uv.X - 0.5f) + axes[(axis + 2) % 3] * (uv.Y - 0.5f)
            select new MeshVertex(axes[axis] * side / 2 + across, axes[axis] * side, uv, Color.White);
        int[] quad = [0, 1, 2, 0, 2, 3];
        return new Mesh("cube", [.. vertices], [.. Enumerable.Range(0, 6).SelectMany(face => quad.Select(i => face * 4 + i))]);
    }

    /// <summary>A dark tile with a line of light along its edges.</summary>
    public static Texture Tile(Color ground, Color line) =>
        Paint(at => Color.Lerp(ground, line, (Math.Max(MathF.Abs(at.X), MathF.Abs(at.Y)) - 0.93f) * 30));

    /// <summary>
    /// Alpha is full out to about 0.21 from the centre, where the product passes 1, then falls to
    /// 0.4 halfway and none at the rim.
    /// </summary>
    public static Texture Spark() => Paint(at => Color.White.WithAlpha(MathF.Pow(Maths.Clamp01(1 - at.Length()), 2) * 1.6f));

    /// <summary>A painted ball, lit from the upper left.</summary>
    public static Texture PaintBall(Color paint) => Paint(at =>
    {
        var normal = new Vector3(at, MathF.Sqrt(Maths.Clamp01(1 - at.LengthSquared())));
        var light = Vector3.Dot(normal, Vector3.Normalize(new Vector3(-0.4f, 0.7f, 0.6f)));
        return Color.Lerp(Color.Lerp(Color.Hex("0A0618"), paint, light * 0.6f + 0.4f), Color.White, (light - 0.95f) * 12);
    });

    /// <summary>A smooth outline, given as radius and height from top to bottom, turned about the y axis.</summary>
    private static Mesh Turned(string name, int around, int along, Func<float, Vector2> outline)
    {
        var vertices = new List<MeshVertex>();
        var triangles = new List<int>();
        for (var j = 0; j <= along; j++)
        {
            var v = (float)j / along;
            // The slope is measured just either side of v, so an outline must also give values
            // slightly outside 0 to 1. Its quarter turn is the normal, which points outward only
            // if the outline runs from the top down the outer side.
            var (point, slope) = (outline(v), Vector2.Normalize(outline(v + 0.001f) - outline(v - 0.001f)));
            // The last column repeats the first one's positions with u at 1 instead of 0, so the
            // texture does not run backwards across the seam.
            for (var i = 0; i <= around; i++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * i / around);
                var (here, below) = (vertices.Count, vertices.Count + around + 1);
                var normal = new Vector3(-slope.Y * cos, slope.X, -slope.Y * sin);
                vertices.Add(new(new(point.X * cos, point.Y, point.X * sin), normal, new((float)i / around, v), Color.White));
                if (i < around && j < along)
                    triangles.AddRange([here, here + 1, below + 1, here, below + 1, below]);
            }
        }

        return new Mesh(name, [.. vertices], [.. triangles]);
    }

    /// <summary>A picture whose colour is given for each point from (-1, -1) to (1, 1).</summary>
    private static Texture Paint(Func<Vector2, Color> colorAt)
    {
        const int Size = 128;
        var texture = new Texture("sample", Size, Size) { HasMipmaps = true };
        for (var pixel = 0; pixel < Size * Size; pixel++)
        {
            // Samples at pixel centres, so the first lies at -0.992, not -1. Colours may
            // overshoot, and the clamp keeps them from wrapping in the byte.
            Vector4 color = colorAt(new Vector2(pixel % Size + 0.5f, pixel / Size + 0.5f) * 2 / Size - Vector2.One);
            for (var channel = 0; channel < 4; channel++)
                texture.Pixels[pixel * 4 + channel] = (byte)(Maths.Clamp01(color[channel]) * 255);
        }

        return texture;
    }
}
