namespace Kestrune.Engine.Rendering;

/// <summary>A part of a texture, with the point that it hangs from.</summary>
/// <param name="Texture">The picture or atlas.</param>
/// <param name="Rect">In pixels, from the texture's bottom-left corner.</param>
/// <param name="Pivot">As a fraction of the rectangle.</param>
public sealed record Sprite(Texture Texture, Rect Rect, Vector2 Pivot)
{
    /// <summary>The whole texture, hanging from its centre.</summary>
    public Sprite(Texture texture) : this(texture, new Rect(0, 0, texture.Width, texture.Height), new Vector2(0.5f)) { }

    public string Name { get; init; } = Texture.Name;

    /// <summary>The margins that slicing does not stretch, in pixels: left, bottom, right, top.</summary>
    public Vector4 Border { get; init; }

    public float PixelsPerUnit { get; init; } = 100;

    public Rect Uv =>
        new(Rect.X / Texture.Width, Rect.Y / Texture.Height, Rect.Width / Texture.Width, Rect.Height / Texture.Height);
}
