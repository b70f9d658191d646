namespace Kestrune.Engine.Rendering;

/// <summary>What a texture stores for each pixel; the value is the number of bytes.</summary>
public enum TextureFormat { Alpha = 1, Rgba = 4 }
