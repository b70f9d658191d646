/*
 * Softens flat shapes by laying a thin quad that fades to clear along their slanted outer edges.
 * AddSmooth adds the triangles, toggles their edges in the outline, which it empties on each call,
 * and hands those left over to AddFringe.
 */
namespace Kestrune.Engine.Rendering;

public sealed partial class DrawList
{
    private const float FringePixels = 1;
    private const float Negligible = 0.01f;

    private readonly Dictionary<(Vector3, Vector3), (int From, int To, int Opposite)> outline = [];

    /// <summary>Flat triangles whose slanted outer edges fade out over a pixel, so that they show no steps.</summary>
    public void AddSmooth(in Brush brush, ReadOnlySpan<Vertex> corners, ReadOnlySpan<int> triangles)
    {
        AddTriangles(brush, corners, triangles);

        outline.Clear();
        for (var i = 0; i + 2 < triangles.Length; i += 3)
        {
            var (a, b, c) = (triangles[i], triangles[i + 1], triangles[i + 2]);
            var origin = corners[a].Position;
            // Z is twice the signed area; a triangle squashed to a line has no inside for a fringe
            // to face away from.
            if (MathF.Abs(Vector3.Cross(corners[b].Position - origin, corners[c].Position - origin).Z) < Negligible)
                continue;
            ToggleEdge(corners, a, b, c);
            ToggleEdge(corners, b, c, a);
            ToggleEdge(corners, c, a, b);
        }

        foreach (var (from, to, opposite) in outline.Values)
            AddFringe(brush, corners[from], corners[to], corners[opposite].Position);
    }

    /// <summary>An edge that is met twice lies between two triangles, and so is no part of the outline.</summary>
    private void ToggleEdge(ReadOnlySpan<Vertex> corners, int from, int to, int opposite)
    {
        var (start, end) = (corners[from].Position, corners[to].Position);
        // Edges match by position, not index, so triangles with separate corners at one place
        // still cancel, whichever way each winds.
        if (!outline.Remove((end, start)) && !outline.Remove((start, end)))
            outline[(start, end)] = (from, to, opposite);
    }

    private void AddFringe(in Brush brush, Vertex from, Vertex to, Vector3 inside)
    {
        var along = to.Position - from.Position;
        // This also keeps zero-length edges from Normalize, which would give NaN.
        if (MathF.Abs(along.X) < Negligible || MathF.Abs(along.Y) < Negligible)
            return;

        var outward = Vector3.Normalize(new Vector3(along.Y, -along.X, 0)) * FringePixels;
        // Winding decides which side the perpendicular falls on, so the third corner settles it:
        // (0, 0) to (3, 4) gives (0.8, -0.6), which flips for a corner at (3, 0), where the
        // product is 2.4.
        if (Vector3.Dot(outward, inside - from.Position) > 0)
            outward = -outward;
        AddQuads(brush, [from, to, Faded(to), Faded(from)]);

        Vertex Faded(Vertex vertex) => vertex with { Position = vertex.Position + outward, Color = vertex.Color.WithAlpha(0) };
    }
}
