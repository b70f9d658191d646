using System.Runtime.CompilerServices;

namespace Kestrune.Engine.Rendering;

/// <summary>Combines the still meshes below an object into one mesh for each material, to cut the draw calls.</summary>
/// <remarks>
/// A combined mesh hangs below the object that held its pieces, in that object's space, so it moves, hides and is pooled
/// with them; the pieces are no longer drawn while it stands in for them. Pieces must not move relative to one another once
/// combined: what an animator drives is never combined, and callers name whatever else they move.
/// </remarks>
public static class StaticBatching
{
    private const string HolderName = "static batch";

    /// <summary>
    /// Combines the mesh renderers below <paramref name="root"/>, and its own, that lie on <paramref name="layers"/>.
    /// Each root is combined once for each layer, so a root placed again keeps its batches and a wider call adds only
    /// what lies on the new layers. Pieces added below a root afterwards are not combined.
    /// </summary>
    /// <param name="moving">Objects that move, scale or turn; they and everything below them stay apart.</param>
    /// <returns>The number of combined meshes made.</returns>
    public static int Combine(SceneObject root, Layers layers = Layers.All, IReadOnlySet<SceneObject>? moving = null)
    {
        // A root placed again costs a look-up, and allocates nothing.
        var state = Runtime.Local<Combined>();
        var done = state.Layers.GetOrCreateValue(root);
        if ((layers & ~done.Value) == 0)
            return 0;
        done.Value |= layers;

        Dictionary<(SceneObject Anchor, Layers Layer, Material Material), List<StaticBatch.Member>>? groups = null;
        Collect(root, root, layers, moving, ref groups);
        if (groups is null)
            return 0;

        var made = 0;
        foreach (var ((anchor, layer, material), members) in groups)
        {
            // One piece alone gains nothing, and would lose the sharing of its mesh with the other copies.
            if (members.Count < 2)
                continue;
            var mesh = state.Mesh(anchor, members);
            HolderOf(anchor, layer).Add(new StaticBatch(mesh, material, [.. members]));
            made++;
        }

        return made;
    }

    private static void Collect(
        SceneObject node,
        SceneObject root,
        Layers layers,
        IReadOnlySet<SceneObject>? moving,
        ref Dictionary<(SceneObject, Layers, Material), List<StaticBatch.Member>>? groups)
    {
        if (moving?.Contains(node) == true || node.Get<Animator>() is not null)
            return;

        var components = node.Components;
        for (var index = 0; index < components.Count; index++)
        {
            if (components[index] is not MeshRenderer { Enabled: true, Mesh: { } mesh, FarMesh: null } renderer ||
                (node.Layer & layers) == 0)
            {
                continue;
            }

            for (var part = 0; part < renderer.PartCount; part++)
            {
                // Glass is drawn from the back, piece by piece, so its order cannot be fixed in one mesh.
                var material = renderer.SharedMaterials[part];
                if (renderer.Batches?[part] is not null || material.Blend == Blend.Alpha)
                    continue;
                var key = (node == root ? root : node.Parent!, node.Layer, material);
                groups ??= [];
                if (!groups.TryGetValue(key, out var members))
                    groups[key] = members = [];
                members.Add(new(renderer, part, mesh, material));
            }
        }

        var children = node.Children;
        for (var index = 0; index < children.Count; index++)
            Collect(children[index], root, layers, moving, ref groups);
    }

    private static SceneObject HolderOf(SceneObject anchor, Layers layer)
    {
        foreach (var child in anchor.Children)
        {
            if (child.Name == HolderName && child.Layer == layer)
                return child;
        }

        return new SceneObject(HolderName, anchor) { Layer = layer };
    }

    /// <summary>
    /// What has been combined: for each root, the layers; and the meshes made, which every copy of a template shares. Both
    /// are forgotten with the roots and pieces that they belong to.
    /// </summary>
    private sealed class Combined
    {
        private readonly ConditionalWeakTable<Mesh, List<(Piece[] Pieces, Mesh Combined)>> made = new();

        public ConditionalWeakTable<SceneObject, StrongBox<Layers>> Layers { get; } = new();

        public Mesh Mesh(SceneObject anchor, List<StaticBatch.Member> members)
        {
            var pieces = members
                .ConvertAll(member => new Piece(member.Mesh, member.Part, PoseBelow(anchor, member.Renderer.Owner)))
                .ToArray();
            var known = made.GetOrCreateValue(pieces[0].Mesh);
            foreach (var (others, combined) in known)
            {
                if (others.AsSpan().SequenceEqual(pieces))
                    return combined;
            }

            var mesh = MeshCombiner.Combine(pieces);
            known.Add((pieces, mesh));
            return mesh;
        }

        /// <summary>The pose of an object in its parent's space, or none for the anchor itself.</summary>
        private static Matrix4x4 PoseBelow(SceneObject anchor, SceneObject owner)
        {
            if (owner == anchor)
                return Matrix4x4.Identity;
            var pose = Matrix4x4.CreateScale(owner.LocalScale) * Matrix4x4.CreateFromQuaternion(owner.LocalRotation);
            pose.Translation = owner.LocalPosition;
            return pose;
        }
    }
}
