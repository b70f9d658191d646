namespace Kestrune.Baker.Modelling;

/// <summary>The basic shapes, white and with flat faces. Outlines are in (x, z) and may run either way round.</summary>
internal static class Shapes
{
    /// <summary>A box about the origin.</summary>
    public static Shape Box(Vector3 size, float bevel = 0) =>
        Prism(Outline.Rounded(Outline.Rectangle(size.X, size.Z), bevel, steps: 1), -size.Y / 2, size.Y / 2, bevel);

    /// <summary>A box between two corners.</summary>
    public static Shape Box(Vector3 min, Vector3 max, float bevel = 0) =>
        Box(Vector3.Abs(max - min), bevel).Moved((min + max) / 2);

    /// <summary>An upright prism. Every corner of the outline must be in sight of its middle.</summary>
    public static Shape Prism(Vector2[] outline, float bottom, float top, float bevel = 0)
    {
        var outer = Outline.Anticlockwise(outline);
        var inner = Outline.Inset(outer, bevel);
        return Loft(
            [Level(inner, bottom), Level(outer, bottom + bevel), Level(outer, top - bevel), Level(inner, top)], hasCaps: true);
    }

    /// <summary>Turns a profile of (radius, y) about the y axis. A profile that rises faces outward.</summary>
    public static Shape Lathe(int sides, params Vector2[] profile) =>
        Loft([.. profile.Select(point => Level(Outline.Regular(sides, point.X), point.Y))]);

    public static Shape Sphere(float radius, int sides) => Lathe(sides, Outline.Arc(Vector2.Zero, radius, -90, 90, sides / 2));

    /// <summary>A flat ring that faces up.</summary>
    public static Shape Ring(float inner, float outer, int sides) => Lathe(sides, new(outer, 0), new(inner, 0));

    /// <summary>A rectangle about the origin that faces up, with the whole texture on it and v along z.</summary>
    public static Shape Plane(float width, float length) => new Shape()
        .AddFace([.. Level(Outline.Rectangle(width, length), 0).Reverse()])
        .Mapped(corner => new Vector2(corner.Position.X / width, corner.Position.Z / length) + new Vector2(0.5f));

    /// <summary>A skin over rings of equal length. It faces outward if each, seen from the next, runs anticlockwise.</summary>
    /// <remarks>The texture's u goes round the rings and its v along them.</remarks>
    public static Shape Loft(IReadOnlyList<Vector3[]> rings, bool hasCaps = false, bool isClosed = true)
    {
        var shape = new Shape();
        var count = rings[0].Length;
        var spans = isClosed ? count : count - 1;
        for (var ring = 0; ring + 1 < rings.Count; ring++)
        {
            for (var i = 0; i < spans; i++)
                shape.AddFace([Corner(ring, i), Corner(ring + 1, i), Corner(ring + 1, i + 1), Corner(ring, i + 1)]);
        }

        return hasCaps ? shape.Add(Cap(rings[0])).Add(Cap([.. rings[^1].Reverse()])) : shape;

        MeshVertex Corner(int ring, int i) =>
            new(rings[ring][i % count], Vector3.Zero, new((float)i / spans, ring / (rings.Count - 1f)), Color.White);
    }

    /// <summary>A pipe along a path, with closed ends.</summary>
    public static Shape Tube(IReadOnlyList<Vector3> path, float radius, int sides = 6)
    {
        var first = Heading(path, 0);
        var across = Vector3.Cross(first, Math.Abs(first.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX);
        var rings = new List<Vector3[]>();
        foreach (var (index, point) in path.Index())
        {
            // Carrying one direction along keeps the pipe from twisting.
            var heading = Heading(path, index);
            var up = Vector3.Normalize(Vector3.Cross(across, heading));
            across = Vector3.Cross(heading, up);
            rings.Add([.. Outline.Regular(sides, radius).Select(at => point + up * at.Y + across * at.X)]);
        }

        return Loft(rings, hasCaps: true);
    }

    /// <summary>A ribbon along a path that faces up.</summary>
    public static Shape Strip(IReadOnlyList<Vector3> path, float width) => Loft(
        [
            .. path.Select((point, index) =>
            {
                var right = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, Heading(path, index))) * width / 2;
                return new[] { point - right, point + right };
            }),
        ],
        isClosed: false);

    /// <summary>An outline laid at a height.</summary>
    public static Vector3[] Level(IEnumerable<Vector2> outline, float y) =>
        [.. outline.Select(point => new Vector3(point.X, y, point.Y))];

    private static Vector3 Heading(IReadOnlyList<Vector3> path, int index) =>
        Vector3.Normalize(path[Math.Min(index + 1, path.Count - 1)] - path[Math.Max(index - 1, 0)]);

    private static Shape Cap(Vector3[] ring)
    {
        if (ring.Length <= 4)
            return new Shape().AddFace(ring);

        var middle = ring.Aggregate(Vector3.Add) / ring.Length;
        return new(ring.Select((point, i) => new Shape().AddFace(middle, point, ring[(i + 1) % ring.Length])));
    }
}
