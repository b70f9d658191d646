using System.Runtime.CompilerServices;

namespace Kestrune.Engine.Rendering;

/// <summary>Triangles that never change, in one part for each material.</summary>
/// <remarks>A triangle (a, b, c) faces along the cross product of b - a and c - a: seen from there it runs clockwise.</remarks>
public sealed class Mesh(string name, MeshVertex[] vertices, params int[][] parts)
{
    public string Name => name;

    public MeshVertex[] Vertices => vertices;

    /// <summary>For each part, three vertex indices to a triangle.</summary>
    public int[][] Parts => parts;

    public Bounds Bounds { get; } = Bounds.Around(vertices.Select(vertex => vertex.Position));

    /// <summary>Brings the uses of one mesh together when draws are sorted.</summary>
    internal int SortKey => RuntimeHelpers.GetHashCode(this);

    public override string ToString() => name;
}
