namespace Kestrune.Engine.Rendering;

/// <summary>What a texture shows beyond its edges.</summary>
public enum TextureWrap
{
    /// <summary>It repeats on meshes, and is clamped on the interface, sprites and particles.</summary>
    Automatic,
    Repeat,
    Clamp,
}
