namespace Kestrune.Engine.Text;

/// <summary>Where a glyph is in the atlas, and the rectangle, in ems from its origin, that the picture covers.</summary>
internal readonly record struct GlyphPicture(Texture Page, Rect Uv, Rect Ems);
