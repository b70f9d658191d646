namespace Kestrune.Engine.Rendering;

/// <summary>What a material's texture shows beyond its edges.</summary>
public enum TextureWrap { Repeat, Clamp }
