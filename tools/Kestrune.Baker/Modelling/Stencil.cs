/*
 * Cuts triangles along the edges of a convex outline, whatever their depth along the dropped axis.
 * Clip trims a triangle by one edge after another through Keep; Inside takes what is left at the
 * end, and Outside gathers the pieces cut away. Corners made by a cut get blended normals, texture
 * coordinates and colours.
 */
namespace Kestrune.Baker.Modelling;

/// <summary>
/// A convex outline that is pushed straight through shapes, to take a patch of their surface or to cut a hole.
/// </summary>
/// <param name="outline">In the coordinates that <paramref name="project"/> gives.</param>
/// <param name="project">Drops the axis along which the stencil is pushed.</param>
internal sealed class Stencil(Vector2[] outline, Func<Vector3, Vector2> project)
{
    private readonly Vector2[] corners = Outline.Anticlockwise(outline);

    public Shape Inside(IEnumerable<MeshVertex[]> triangles) =>
        new(triangles.Select(triangle => new Shape().AddFace(Clip(triangle, null))));

    public Shape Outside(IEnumerable<MeshVertex[]> triangles) => new(triangles.Select(triangle =>
    {
        var offcuts = new Shape();
        // Clip has to run first, as it fills the offcuts. A triangle that misses the outline is
        // returned whole, not in the pieces it was cut into.
        return Clip(triangle, offcuts).Count < 3 ? new Shape().AddFace(triangle) : offcuts;
    }));

    private static List<MeshVertex> Keep(List<MeshVertex> face, Func<MeshVertex, float> depth)
    {
        var kept = new List<MeshVertex>();
        foreach (var (index, corner) in face.Index())
        {
            var next = face[(index + 1) % face.Count];
            var (here, there) = (depth(corner), depth(next));
            if (here >= 0)
                kept.Add(corner);
            // The edge crosses the line, so a corner is added there: depths 3 and -1 give t =
            // 0.75.
            if (here >= 0 != there >= 0)
                kept.Add(Between(corner, next, here / (here - there)));
        }

        return kept;
    }

    private static MeshVertex Between(MeshVertex from, MeshVertex to, float t) => new(
        Vector3.Lerp(from.Position, to.Position, t),
        Vector3.Normalize(Vector3.Lerp(from.Normal, to.Normal, t)),
        Vector2.Lerp(from.Uv, to.Uv, t),
        Color.Lerp(from.Color, to.Color, t));

    private List<MeshVertex> Clip(MeshVertex[] triangle, Shape? offcuts)
    {
        List<MeshVertex> face = [.. triangle];
        for (var edge = 0; edge < corners.Length && face.Count > 0; edge++)
        {
            var start = corners[edge];
            var inward = Outline.Inward(start, corners[(edge + 1) % corners.Length]);
            // A repeated corner has no direction. Every depth would be 0, and the whole face would
            // count as an offcut.
            if (inward == Vector2.Zero)
                continue;
            // Takes the part beyond this edge before the face shrinks, so that offcuts of later
            // edges don't overlap it.
            offcuts?.AddFace(Keep(face, corner => Vector2.Dot(start - project(corner.Position), inward)));
            face = Keep(face, corner => Vector2.Dot(project(corner.Position) - start, inward));
        }

        return face;
    }
}
