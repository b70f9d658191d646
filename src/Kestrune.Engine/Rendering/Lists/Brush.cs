namespace Kestrune.Engine.Rendering;

/// <summary>Everything that triangles must share to be drawn in one call.</summary>
/// <param name="Shader">How they are coloured.</param>
/// <param name="Blend">How they meet what is behind them.</param>
/// <param name="Texture">The main texture; none is white.</param>
/// <param name="Material">The shader's other properties, if it needs any.</param>
/// <param name="Clip">The pixels outside which nothing is drawn.</param>
public readonly record struct Brush(Shader Shader, Blend Blend, Texture? Texture, Material? Material = null, Rect? Clip = null)
{
    public static Brush Image(Texture? texture) => new(Shader.Unlit, Blend.Alpha, texture);

    public static Brush Text(Texture atlas) => new(Shader.Text, Blend.Alpha, atlas);

    /// <summary>A material's brush, optionally with another main texture.</summary>
    public static Brush Of(Material material, Texture? texture = null) =>
        new(material.Shader, material.Blend, texture ?? material.MainTexture, material);
}
