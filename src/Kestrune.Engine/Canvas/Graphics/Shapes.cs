/*
 * Builds figures from spokes: rows of vertices that start at a point of the outline and step
 * outwards or inwards, one vertex per ring, each ring with its own offset and alpha. Bands puts
 * one mitred spoke at each point, Glow fans several round each corner, and JoinSpokes links
 * neighbouring spokes with quads. Smooth edges come from alpha falling to zero between two rings,
 * so the mesh's pixel size must be set before a figure is added.
 */
namespace Kestrune.Engine.Canvas;

/// <summary>Draws convex polygons, lines and glows whose edges fade over one real pixel. Corners run either way.</summary>
public static class Shapes
{
    private const int GlowRings = 6;
    private const float GlowCornerDegrees = 20;
    private const float LongestMitre = 4;

    public static void Fill(this MeshBuilder mesh, ReadOnlySpan<Vector2> corners, Paint paint)
    {
        if (corners.Length < 3 || Area(corners) == 0)
            return;
        var first = mesh.VertexCount;
        Bands(mesh, corners, closed: true, paint, [(-mesh.Pixel / 2, 1), (mesh.Pixel / 2, 0)]);
        // Bands leaves two vertices per corner, the opaque one first, so the fan over the inside
        // uses even offsets. A square gives the triangles 0, 2, 4 and 0, 4, 6. A fan from one
        // corner covers the shape only if it is convex.
        for (var i = 2; i < corners.Length; i++)
            mesh.AddTriangle(first, first + 2 * (i - 1), first + 2 * i);
    }

    public static void Fill(this MeshBuilder mesh, Rect rect, Paint paint) =>
        mesh.Fill(Outlines.Slanted(stackalloc Vector2[4], rect), paint);

    /// <summary>A line centred on the points; one thinner than a pixel is drawn fainter instead.</summary>
    public static void Stroke(this MeshBuilder mesh, ReadOnlySpan<Vector2> points, float width, Paint paint, bool closed = true)
    {
        if (points.Length < 2)
            return;
        // Half the width of the opaque core; each fade adds half a pixel of cover. With a pixel of
        // 1, a width of 3 gives offsets -2, -1, 1 and 2. A width of 0.5 has no core and peaks at
        // an alpha of 0.5.
        var solid = Math.Max(width - mesh.Pixel, 0) / 2;
        var alpha = Math.Min(width / mesh.Pixel, 1);
        Bands(mesh, points, closed, paint, [(-solid - mesh.Pixel, 0), (-solid, alpha), (solid, alpha), (solid + mesh.Pixel, 0)]);
    }

    /// <summary>Light that fades outwards from a polygon's edge. The inside is left empty.</summary>
    public static void Glow(this MeshBuilder mesh, ReadOnlySpan<Vector2> corners, float radius, Paint paint)
    {
        var area = Area(corners);
        if (area == 0)
            return;
        Span<(float, float)> rings = stackalloc (float, float)[GlowRings];
        Falloff(rings, radius);
        var first = mesh.VertexCount;
        var turn = Math.Sign(area);
        for (var i = 0; i < corners.Length; i++)
        {
            // Spokes fan out around each corner, so that the light is round there.
            var (before, after) = Normals(corners, i, closed: true, turn);
            var from = float.RadiansToDegrees(MathF.Atan2(before.Y, before.X));
            // The signed angle between the two normals, so corners listed clockwise fan the right
            // way too. A right angle sweeps 90 degrees, which takes 5 steps of 18 and so 6 spokes.
            var sweep = float.RadiansToDegrees(MathF.Atan2(Vector2.Cross(before, after), Vector2.Dot(before, after)));
            var steps = Math.Max((int)MathF.Ceiling(Math.Abs(sweep) / GlowCornerDegrees), 1);
            for (var step = 0; step <= steps; step++)
                AddSpoke(mesh, corners[i], Outlines.Direction(from + sweep * step / steps), paint, rings);
        }

        JoinSpokes(mesh, first, GlowRings, closed: true);
    }

    /// <summary>Light that fades inwards from a polygon's edge; the depth must stay short of its middle.</summary>
    public static void InnerGlow(this MeshBuilder mesh, ReadOnlySpan<Vector2> corners, float depth, Paint paint)
    {
        Span<(float, float)> rings = stackalloc (float, float)[GlowRings];
        Falloff(rings, -depth);
        Bands(mesh, corners, closed: true, paint, rings);
    }

    private static void Falloff(Span<(float Offset, float Alpha)> rings, float reach)
    {
        for (var i = 0; i < rings.Length; i++)
        {
            var share = i / (rings.Length - 1f);
            // With a reach of 10 the offsets are 0, 2, 4, 6, 8 and 10, and the alpha falls from 1
            // through about 0.57 and 0.28 to 0. A negative reach leads inwards.
            rings[i] = (reach * share, MathF.Pow(1 - share, 2.5f));
        }
    }

    /// <summary>Strips that follow the points, between rings at given distances outwards.</summary>
    private static void Bands(
        MeshBuilder mesh, ReadOnlySpan<Vector2> points, bool closed, Paint paint, ReadOnlySpan<(float, float)> rings)
    {
        var first = mesh.VertexCount;
        // A straight line has no area, and a turn of 0 would wipe out its normals, so it counts as
        // 1.
        var turn = Area(points) < 0 ? -1 : 1;
        for (var i = 0; i < points.Length; i++)
        {
            var (before, after) = Normals(points, i, closed, turn);
            // Lengthens the spoke so that the shifted edges stay parallel to the old ones: 1 on a
            // straight run, about 1.41 at a right angle. The floor of 0.125 on the divisor caps
            // the length at 4, since it equals the root of 2 / (1 + dot); sharper corners get
            // shorter spokes again.
            var mitre = (before + after) / Math.Max(1 + Vector2.Dot(before, after), 2 / (LongestMitre * LongestMitre));
            AddSpoke(mesh, points[i], mitre, paint, rings);
        }

        JoinSpokes(mesh, first, rings.Length, closed);
    }

    private static void AddSpoke(
        MeshBuilder mesh, Vector2 point, Vector2 outwards, Paint paint, ReadOnlySpan<(float, float)> rings)
    {
        var color = paint.At(point);
        foreach (var (offset, alpha) in rings)
            mesh.AddVertex(point + outwards * offset, color.WithAlpha(color.A * alpha));
    }

    private static void JoinSpokes(MeshBuilder mesh, int first, int rings, bool closed)
    {
        // Counts all vertices since the first, so nothing else may be added between the spokes. A
        // closed figure also joins its last spoke to its first.
        var spokes = (mesh.VertexCount - first) / rings;
        for (var spoke = 0; spoke < (closed ? spokes : spokes - 1); spoke++)
        {
            var (a, b) = (first + spoke * rings, first + (spoke + 1) % spokes * rings);
            for (var ring = 0; ring < rings - 1; ring++)
                mesh.AddQuad(a + ring, a + ring + 1, b + ring + 1, b + ring);
        }
    }

    /// <summary>The outward normals of the two edges at a point; an end or a repeated point has the one twice.</summary>
    private static (Vector2 Before, Vector2 After) Normals(ReadOnlySpan<Vector2> points, int index, bool closed, int turn)
    {
        var count = points.Length;
        var before = closed || index > 0 ? Normal(points[index] - points[(index + count - 1) % count]) : null;
        var after = closed || index < count - 1 ? Normal(points[(index + 1) % count] - points[index]) : null;
        // If neither edge has a direction, both normals are zero and the spoke collapses onto its
        // point.
        return ((before ?? after ?? default) * turn, (after ?? before ?? default) * turn);
    }

    /// <summary>
    /// Turns the edge a quarter clockwise, which points outwards on an anticlockwise outline; the
    /// caller's turn flips it for the other. Null for an edge too short to have a dependable
    /// direction.
    /// </summary>
    private static Vector2? Normal(Vector2 edge) =>
        edge.LengthSquared() > 1e-8f ? Vector2.Normalize(new Vector2(edge.Y, -edge.X)) : null;

    /// <summary>
    /// Positive for anticlockwise corners and negative for clockwise ones; callers rely on the sign
    /// as well as on zero.
    /// </summary>
    private static float Area(ReadOnlySpan<Vector2> corners)
    {
        var doubled = 0f;
        for (var i = 0; i < corners.Length; i++)
            doubled += Vector2.Cross(corners[i], corners[(i + 1) % corners.Length]);
        return doubled / 2;
    }
}
