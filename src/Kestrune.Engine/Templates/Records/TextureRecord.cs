namespace Kestrune.Engine.Templates;

/// <summary>A texture property of a material.</summary>
/// <param name="Name">A picture in the material's bundle; none leaves the property for the game to fill.</param>
/// <param name="Offset">Added to the texture coordinates.</param>
/// <param name="Scale">Multiplies the texture coordinates; 1 when it is not given.</param>
/// <param name="Wrap">Set on the picture, for all its users.</param>
public sealed record TextureRecord(
    string? Name = null, Vector2 Offset = default, Vector2? Scale = null, TextureWrap? Wrap = null);
