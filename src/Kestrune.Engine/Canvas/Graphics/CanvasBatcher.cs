/*
 * Merges mesh parts that share a brush without changing what covers what. Add finds or opens a
 * group and appends the part's triangles in screen space; Flush sends the groups to a draw list in
 * the order they were opened. Groups are pooled, and the count of those in use starts again at
 * zero after a flush.
 */
using System.Runtime.InteropServices;

namespace Kestrune.Engine.Canvas;

/// <summary>Gathers meshes by brush. A mesh joins an earlier batch whenever nothing drawn since lies under it.</summary>
internal sealed class CanvasBatcher
{
    private readonly List<Group> groups = [];
    private int used;

    public void Add(in Brush brush, Rect bounds, MeshBuilder mesh, in MeshPart part, in Matrix3x2 toScreen, Color color)
    {
        var group = GroupFor(brush, bounds);
        group.Bounds = group.Bounds.Union(bounds);
        group.Members.Add(bounds);

        // A part's indices count from the start of its mesh, so they move to where it lands: a
        // part starting at vertex 8, added to a group of 20 vertices, has 12 added to each.
        var shift = group.Vertices.Count - part.Vertices.Start.Value;
        foreach (var index in mesh.Indices[part.Indices])
            group.Indices.Add(index + shift);
        var tint = part.TintFrom(color);
        foreach (ref readonly var vertex in mesh.Vertices[part.Vertices])
        {
            var position = Vector2.Transform(vertex.Position.AsVector2(), toScreen);
            group.Vertices.Add(vertex with { Position = new Vector3(position, 0), Color = vertex.Color * tint });
        }
    }

    public void Flush(DrawList list)
    {
        foreach (var group in CollectionsMarshal.AsSpan(groups)[..used])
        {
            list.AddTriangles(group.Brush, CollectionsMarshal.AsSpan(group.Vertices), CollectionsMarshal.AsSpan(group.Indices));
            group.Vertices.Clear();
            group.Indices.Clear();
            group.Members.Clear();
        }

        used = 0;
    }

    private Group GroupFor(in Brush brush, Rect bounds)
    {
        Group? earliest = null;
        // Goes from the newest group back and stops at the first one the bounds overlap, since
        // joining an older one would put the mesh beneath it. The brush is compared first because
        // the overlapped group itself may be joined: its new triangles come last.
        for (var i = used - 1; i >= 0; i--)
        {
            if (groups[i].Brush == brush)
                earliest = groups[i];
            if (groups[i].Overlaps(bounds))
                break;
        }

        if (earliest is not null)
            return earliest;
        if (used == groups.Count)
            groups.Add(new Group());
        var group = groups[used++];
        (group.Brush, group.Bounds) = (brush, Rect.Nothing);
        return group;
    }

    private sealed class Group
    {
        public readonly List<Vertex> Vertices = [];
        public readonly List<int> Indices = [];
        public readonly List<Rect> Members = [];
        public Brush Brush;
        public Rect Bounds;

        public bool Overlaps(Rect other)
        {
            if (!Bounds.Overlaps(other))
                return false;
            // The union also spans the gaps between members, so a hit on it is confirmed member by
            // member.
            for (var i = Members.Count - 1; i >= 0; i--)
            {
                if (Members[i].Overlaps(other))
                    return true;
            }

            return false;
        }
    }
}
