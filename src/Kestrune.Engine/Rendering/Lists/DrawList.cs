using System.Runtime.InteropServices;

namespace Kestrune.Engine.Rendering;

/// <summary>One frame as plain data: passes of batches over shared buffers. It is refilled for every frame.</summary>
public sealed class DrawList
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly List<Matrix4x4> instances = [];
    private readonly List<Batch> batches = [];
    private readonly List<Pass> passes = [];

    /// <summary>The target, in pixels.</summary>
    public Vector2 Size { get; private set; }

    public DrawQuality Quality { get; private set; }

    /// <summary>Textures to hold ready on the graphics device, whether this frame draws them or not.</summary>
    public IReadOnlyList<Texture> Ready { get; set; } = [];

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    /// <summary>The world matrix of every use of a mesh.</summary>
    public ReadOnlySpan<Matrix4x4> Instances => CollectionsMarshal.AsSpan(instances);

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);

    public ReadOnlySpan<Pass> Passes => CollectionsMarshal.AsSpan(passes);

    public void Reset(Vector2 size, DrawQuality quality = DrawQuality.High)
    {
        (Size, Quality, Ready) = (size, quality, []);
        vertices.Clear();
        indices.Clear();
        instances.Clear();
        batches.Clear();
        passes.Clear();
    }

    /// <summary>What is added from now on is in the world as a camera sees it or, without a view, flat and in pixels.</summary>
    public void BeginPass(Viewpoint? view = null) => passes.Add(new Pass(view, batches.Count, 0));

    /// <summary>Four vertices to a quad, in order round it.</summary>
    public void AddQuads(in Brush brush, ReadOnlySpan<Vertex> corners)
    {
        Extend(brush, null, 0, indices.Count, corners.Length / 4 * 6);
        for (var first = vertices.Count; first + 3 < vertices.Count + corners.Length; first += 4)
            indices.AddRange((ReadOnlySpan<int>)[first, first + 1, first + 2, first, first + 2, first + 3]);
        vertices.AddRange(corners);
    }

    public void AddTriangles(in Brush brush, ReadOnlySpan<Vertex> corners, ReadOnlySpan<int> triangles)
    {
        Extend(brush, null, 0, indices.Count, triangles.Length);
        foreach (var index in triangles)
            indices.Add(vertices.Count + index);
        vertices.AddRange(corners);
    }

    public void AddMesh(Material material, Mesh mesh, int part, in Matrix4x4 world)
    {
        Extend(Brush.Of(material), mesh, part, instances.Count, 1);
        instances.Add(world);
    }

    private void Extend(in Brush brush, Mesh? mesh, int part, int first, int count)
    {
        if (count == 0)
            return;
        if (passes.Count == 0)
            BeginPass();

        ref var pass = ref CollectionsMarshal.AsSpan(passes)[^1];
        if (pass.BatchCount > 0)
        {
            ref var last = ref CollectionsMarshal.AsSpan(batches)[^1];
            if (last.Mesh == mesh && last.Part == part && last.Brush == brush)
            {
                last.Count += count;
                return;
            }
        }

        batches.Add(new Batch(brush, mesh, part, first, count));
        pass.BatchCount++;
    }
}
