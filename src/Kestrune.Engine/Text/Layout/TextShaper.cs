using System.Globalization;
using System.Text;
using HarfBuzzSharp;
using Buffer = HarfBuzzSharp.Buffer;

namespace Kestrune.Engine.Text;

/// <summary>Turns characters into glyphs, a run of one face and style at a time.</summary>
internal sealed class TextShaper : IDisposable
{
    /// <summary>An inline sprite's height, and the room on each side of it, in ems.</summary>
    public const float SpriteHeight = 1;
    public const float SpriteMargin = 0.06f;

    private readonly Buffer buffer = new();

    // A joined "fi" would show as one tight pair in spaced text.
    private readonly Feature[] features = [Feature.Parse("-liga")];

    /// <summary>Fills <paramref name="glyphs"/>; false when a character or a sprite has no picture.</summary>
    public bool Shape(RichText text, Font font, List<ShapedGlyph> glyphs)
    {
        glyphs.Clear();
        var characters = text.Characters;
        var isComplete = true;
        FontFace? runFace = null;
        var start = 0;
        for (int i = 0, length; i < characters.Length; i += length)
        {
            Rune.DecodeFromUtf16(characters[i..], out var rune, out length);
            var style = text.Styles[i];
            var face = rune.Value is '\n' or RichText.SpriteMark
                ? null
                : FaceFor(rune, font, style.Weight, runFace, ref isComplete);
            if (face != runFace || style != text.Styles[start])
            {
                ShapeRun(text, runFace, start..i, glyphs);
                (runFace, start) = (face, i);
            }

            if (rune.Value == '\n')
                glyphs.Add(new ShapedGlyph(null, 0, i, 0));
            if (rune.Value != RichText.SpriteMark)
                continue;
            var sprite = text.Sprites[i];
            isComplete &= sprite is not null;
            var width = sprite is null ? 0 : SpriteHeight * sprite.Rect.Size.X / sprite.Rect.Size.Y + 2 * SpriteMargin;
            glyphs.Add(new ShapedGlyph(null, 0, i, width * style.Size));
        }

        ShapeRun(text, runFace, start..characters.Length, glyphs);
        return isComplete;
    }

    public void Dispose() => buffer.Dispose();

    private static FontFace? FaceFor(Rune rune, Font font, FontWeight weight, FontFace? runFace, ref bool isComplete)
    {
        // Invisible controls need no glyph, and the shaper makes any kind of space from the ordinary one.
        if (Rune.GetUnicodeCategory(rune) is UnicodeCategory.Format && runFace is not null)
            return runFace;
        if (Rune.GetUnicodeCategory(rune) is UnicodeCategory.Format or UnicodeCategory.SpaceSeparator)
            return font.FaceFor(' ', weight);
        var face = font.FaceFor(rune.Value, weight);
        isComplete &= face is not null;
        return face ?? font.FaceFor(' ', weight);
    }

    private void ShapeRun(RichText text, FontFace? face, Range run, List<ShapedGlyph> glyphs)
    {
        if (face is null)
            return;
        var start = run.Start.Value;
        buffer.ClearContents();
        buffer.AddUtf16(text.Characters[run]);
        buffer.GuessSegmentProperties();
        buffer.Direction = Direction.LeftToRight;
        face.Shaping.Shape(buffer, features);

        var scale = text.Styles[start].Size / face.UnitsPerEm;
        var infos = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        for (var i = 0; i < infos.Length; i++)
        {
            var offset = new Vector2(positions[i].XOffset, positions[i].YOffset) * scale;
            var character = start + (int)infos[i].Cluster;
            glyphs.Add(new ShapedGlyph(face, (int)infos[i].Codepoint, character, positions[i].XAdvance * scale, offset));
        }
    }
}
