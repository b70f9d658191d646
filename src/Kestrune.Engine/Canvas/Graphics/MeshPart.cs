namespace Kestrune.Engine.Canvas;

/// <summary>A stretch of a mesh that is drawn with one brush.</summary>
internal readonly record struct MeshPart(Brush Brush, bool IsTinted, Range Vertices, Range Indices)
{
    /// <summary>What the vertices' colours are multiplied by: the graphic's colour, or only its alpha.</summary>
    public Color TintFrom(Color color) => IsTinted ? color : Color.White.WithAlpha(color.A);
}
