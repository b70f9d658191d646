/*
 * Turns the measured lines into positions, and those into mesh rectangles or a link under a point.
 * Draw and LinkAt both call Place first, so hits are tested against the positions that drawing
 * would use. Lines and glyphs hold full-size lengths, which are multiplied by the scale here.
 * Update must have run before, as it fills the lines, glyphs and settings read here.
 */
namespace Kestrune.Engine.Text;

internal sealed partial class TextLayout
{
    // Reaches almost to the end of the distance field, and no further.
    private static readonly Vector2 HaloEdge = new(0.07f, 0.4f);

    /// <summary>
    /// Valid only for the rectangle and alignment of the latest Place. Blanks trimmed from line
    /// ends are not in it.
    /// </summary>
    private readonly List<(int Glyph, Vector2 Pen)> placed = [];

    /// <summary>Adds the text to a mesh, aligned in a rectangle, over a halo of the given strength.</summary>
    public void Draw(MeshBuilder mesh, Rect rect, Vector2 alignment, float glow)
    {
        Place(rect, alignment);
        // The whole halo goes in before any letter, or one letter's halo would cover its
        // neighbour.
        if (glow > 0)
            DrawGlyphs(mesh, glow, HaloEdge);
        DrawGlyphs(mesh, 1, Vector2.Zero);
        DrawSprites(mesh);
    }

    public TextLink? LinkAt(Vector2 point, Rect rect, Vector2 alignment)
    {
        Place(rect, alignment);
        foreach (var (glyph, pen) in placed)
        {
            var style = StyleOf(glyph);
            // The cell includes the letter spacing, so a link has no dead gaps between its
            // letters.
            var cell = new Vector2(glyphs[glyph].Advance + SpacingAfter(glyph), style.Size * settings.LineHeight) * scale;
            var center = pen + new Vector2(cell.X / 2, style.Size * scale * Midline);
            if (style.Link >= 0 && Rect.Around(center, cell).Contains(point))
                return text.LinkOf(style.Link);
        }

        return null;
    }

    private void Place(Rect rect, Vector2 alignment)
    {
        placed.Clear();
        // Y grows upwards. With 60 units to spare, an alignment of 1 starts at the top edge, 0.5
        // starts 30 below it and 0 starts 60 below.
        var top = rect.Max.Y - (rect.Height - Size.Y) * (1 - alignment.Y);
        foreach (var line in lines)
        {
            var height = line.Em * scale * settings.LineHeight;
            var left = rect.X + (rect.Width - line.Width * scale) * alignment.X;
            // The pen sits on the baseline, placed so that the middle of a capital meets the
            // middle of the line: an em of 32 at line height 1.25 gives a 40-unit line with its
            // baseline 20 + 11.2 below the top.
            var pen = new Vector2(left, top - height / 2 - line.Em * scale * Midline);
            for (var i = line.Start; i < line.End; i++)
            {
                placed.Add((i, pen));
                // Must advance as AddLine measures, or the width used for alignment would not
                // match the drawn line.
                pen.X += (glyphs[i].Advance + SpacingAfter(i)) * scale;
            }

            top -= height;
        }
    }

    private void DrawGlyphs(MeshBuilder mesh, float alpha, Vector2 edge)
    {
        var atlas = FontLibrary.Current.Atlas;
        foreach (var (index, pen) in placed)
        {
            var glyph = glyphs[index];
            // Skips sprites and line breaks, which have no face, and glyphs without ink, such as
            // spaces.
            if (glyph.Face is null || atlas.Find(glyph.Face, glyph.Id) is not { } picture)
                continue;
            var style = StyleOf(index);
            var origin = pen + glyph.Offset * scale;
            var em = style.Size * scale;
            // The picture's rectangle is in ems from the glyph's origin, so one picture serves
            // every size.
            var area = Rect.FromSize(origin + picture.Ems.Min * em, picture.Ems.Size * em);
            var color = style.Color ?? Color.White;
            mesh.UseGlyphs(picture.Page, edge);
            mesh.IsTinted = style.Color is null;
            mesh.AddRect(area, picture.Uv, color.WithAlpha(color.A * alpha));
        }
    }

    private void DrawSprites(MeshBuilder mesh)
    {
        foreach (var (index, pen) in placed)
        {
            // Null both for an ordinary glyph and for a sprite whose name the game does not know;
            // the latter keeps its space but draws nothing.
            if (text.Sprites.GetValueOrDefault(glyphs[index].Character) is not { } sprite)
                continue;
            var style = StyleOf(index);
            var center = pen + new Vector2(glyphs[index].Advance / 2, style.Size * Midline) * scale;
            // Dividing by the sprite's height keeps its proportions: a 64 by 32 sprite is drawn
            // twice as wide as it is tall.
            var spriteSize = sprite.Rect.Size / sprite.Rect.Size.Y * TextShaper.SpriteHeight * style.Size * scale;
            mesh.UseTexture(sprite.Texture);
            mesh.IsTinted = style.Color is null;
            mesh.AddRect(Rect.Around(center, spriteSize), sprite.Uv, style.Color ?? Color.White);
        }
    }
}
