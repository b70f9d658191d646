namespace Kestrune.Engine.Text;

/// <summary>A glyph or inline sprite before it is put on a line. Lengths are in the label's units, unshrunk.</summary>
/// <param name="Face">Null for a sprite or a line break.</param>
/// <param name="Id">The glyph's number in its face.</param>
/// <param name="Character">The index of the first character that it draws; marks share their letter's.</param>
/// <param name="Advance">How far it moves the pen, letter spacing aside.</param>
/// <param name="Offset">From the pen to its origin.</param>
internal readonly record struct ShapedGlyph(FontFace? Face, int Id, int Character, float Advance, Vector2 Offset = default);
