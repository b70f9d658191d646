using System.Runtime.InteropServices;

namespace Kestrune.Engine.Canvas;

/// <summary>The triangles of one graphic, in its own space. <see cref="Shapes"/> adds smooth-edged figures to it.</summary>
/// <remarks>Change the texture or the tinting only between figures.</remarks>
public sealed class MeshBuilder
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly List<MeshPart> parts = [];
    private Brush brush;
    private Vector2 edge;
    private Rect frame;

    /// <summary>The size of one pixel of the screen, in canvas units.</summary>
    public float Pixel { get; private set; } = 1;

    /// <summary>Whether the graphic's colour multiplies what is added next; it starts on. Its alpha always does.</summary>
    public bool IsTinted
    {
        get;
        set
        {
            if (field != value)
                EndPart();
            field = value;
        }
    }

    public int VertexCount => vertices.Count;

    internal ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    internal ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    internal ReadOnlySpan<MeshPart> Parts => CollectionsMarshal.AsSpan(parts);

    internal Rect Bounds { get; private set; }

    /// <summary>Sets the texture of what is added next; none is white.</summary>
    public void UseTexture(Texture? texture) => Use(Brush.Image(texture), default);

    /// <summary>Adds a vertex and gives its index. By default the texture spans the graphic's rectangle.</summary>
    public int AddVertex(Vector2 position, Color color, Vector2? uv = null)
    {
        uv ??= (position - frame.Min) / Vector2.Max(frame.Size, Vector2.One);
        vertices.Add(new Vertex(position, uv.Value, color) { Edge = edge });
        return vertices.Count - 1;
    }

    public void AddTriangle(int a, int b, int c) => AddIndices(a, b, c);

    /// <summary>Joins four vertices, given in order round the quad.</summary>
    public void AddQuad(int a, int b, int c, int d) => AddIndices(a, b, c, a, c, d);

    /// <summary>An upright rectangle with hard edges.</summary>
    public void AddRect(Rect rect, Rect uv, Color color) => AddQuad(
        AddVertex(rect.Min, color, uv.Min),
        AddVertex(rect.At(Anchor.BottomRight), color, uv.At(Anchor.BottomRight)),
        AddVertex(rect.Max, color, uv.Max),
        AddVertex(rect.At(Anchor.TopLeft), color, uv.At(Anchor.TopLeft)));

    /// <summary>Draws what is added next from a distance field, with the given <see cref="Vertex.Edge"/>.</summary>
    internal void UseGlyphs(Texture page, Vector2 glyphEdge) => Use(Brush.Text(page), glyphEdge);

    internal void Begin(Rect rect, float pixel)
    {
        vertices.Clear();
        indices.Clear();
        parts.Clear();
        (frame, Pixel, IsTinted) = (rect, pixel, true);
        UseTexture(null);
    }

    internal void End()
    {
        EndPart();
        Bounds = Rect.Nothing;
        foreach (var vertex in Vertices)
            Bounds = Bounds.Including(vertex.Position.AsVector2());
    }

    /// <summary>Takes a span: given a literal, the list's own AddRange would make a collection of it.</summary>
    private void AddIndices(params ReadOnlySpan<int> added) => indices.AddRange(added);

    private void Use(Brush next, Vector2 nextEdge)
    {
        if (next != brush)
            EndPart();
        (brush, edge) = (next, nextEdge);
    }

    private void EndPart()
    {
        var (firstVertex, firstIndex) = parts.Count > 0 ? (parts[^1].Vertices.End.Value, parts[^1].Indices.End.Value) : (0, 0);
        if (indices.Count > firstIndex)
            parts.Add(new MeshPart(brush, IsTinted, firstVertex..vertices.Count, firstIndex..indices.Count));
    }
}
