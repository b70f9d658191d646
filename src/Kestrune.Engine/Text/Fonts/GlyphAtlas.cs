namespace Kestrune.Engine.Text;

/// <summary>Distance fields of the glyphs drawn so far. One picture of a glyph serves every size.</summary>
internal sealed class GlyphAtlas
{
    private const int PageSize = 2048;
    private const float PixelsPerEm = 56;

    private readonly Dictionary<(FontFace Face, int Glyph), GlyphPicture?> pictures = [];
    private readonly DistanceField field = new();
    private Texture? page;
    private int shelfX;
    private int shelfY;
    private int shelfHeight;

    /// <summary>A glyph's picture, made on first use; null for a glyph without ink.</summary>
    public GlyphPicture? Find(FontFace face, int glyph)
    {
        if (!pictures.TryGetValue((face, glyph), out var picture))
            pictures[(face, glyph)] = picture = Make(face, glyph);
        return picture;
    }

    private GlyphPicture? Make(FontFace face, int glyph)
    {
        field.Clear();
        face.Trace(glyph, PixelsPerEm, field);
        if (field.IsEmpty)
            return null;

        var bounds = field.Bounds;
        var (texture, x, y) = Reserve((int)bounds.Width, (int)bounds.Height);
        field.Write(texture.Pixels.AsSpan(y * PageSize + x), PageSize);
        texture.MarkChanged(y, (int)bounds.Height);

        // The outermost half pixel is left out, so that filtering never reaches a neighbour.
        return new GlyphPicture(
            texture,
            Divided(Rect.FromSize(new Vector2(x, y), bounds.Size).Grown(-0.5f), PageSize),
            Divided(bounds.Grown(-0.5f), PixelsPerEm));
    }

    private (Texture Page, int X, int Y) Reserve(int width, int height)
    {
        if (shelfX + width > PageSize)
            (shelfX, shelfY, shelfHeight) = (0, shelfY + shelfHeight, 0);
        if (page is null || shelfY + height > PageSize)
        {
            page = new Texture("glyphs", PageSize, PageSize, TextureFormat.Alpha) { Wrap = TextureWrap.Clamp };
            (shelfX, shelfY, shelfHeight) = (0, 0, 0);
        }

        shelfX += width;
        shelfHeight = Math.Max(shelfHeight, height);
        return (page, shelfX - width, shelfY);
    }

    private static Rect Divided(Rect rect, float unit) => Rect.FromSize(rect.Min / unit, rect.Size / unit);
}
