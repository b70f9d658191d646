namespace Kestrune.Engine.Rendering;

/// <summary>One corner of geometry that is made anew for every frame: interface, text, sprites and particles.</summary>
public record struct Vertex(Vector3 Position, Vector2 Uv, Color Color)
{
    public Vertex(Vector2 position, Vector2 uv, Color color) : this(new Vector3(position, 0), uv, color) { }

    /// <summary>For text: how far the outline moves outward, and how far it is blurred, in units of the distance field.</summary>
    public Vector2 Edge { get; set; }
}
