/*
 * Draws the brand pictures with SkiaSharp and hands them over as PNG assets of one bundle. Job
 * lists the source paths and builds the assets; Print paints each picture and adds its halo, while
 * PrintIcon gives bare PNG bytes that can also be requested apart from the job. The logos share
 * emblem and wordmark and differ in a footer: bars for the English one, a local name for the
 * others. The marks themselves come from Marks and the road from TitleRoad, each in its own units,
 * which the methods here scale to pixels.
 */
using SkiaSharp;
using static Kestrune.Baker.Brand.Marks;

namespace Kestrune.Baker.Brand;

/// <summary>Bakes the game's face: the four logos, the title's picture, the splash's emblem and the window's icon.</summary>
internal static class BrandJob
{
    private const string Bundle = "builtin-interface";
    private const string Fonts = "content/fonts";

    /// <summary>The name as it is said in the languages that have a logo of their own.</summary>
    private static readonly (string Code, string Font, string Name)[] LocalNames =
        [("cn", "sc-regular.otf", "鹰律飞驰"), ("jp", "jp-regular.otf", "ケストルーン"), ("kr", "kr-regular.otf", "케스트룬")];

    /// <summary>
    /// The fonts in the path list and the local logos both come from LocalNames, so a new language
    /// needs only an entry there.
    /// </summary>
    public static BakeJob Job(Sources sources) => new(
        "brand",
        ["tools/Kestrune.Baker/Brand", Press.KitFolder, .. LocalNames.Select(local => $"{Fonts}/{local.Font}")],
        () =>
        [
            Print("title_logo_en", 1080, 760, glow: 16, canvas => Logo(canvas, Equaliser)),
            .. LocalNames.Select(local => Print($"title_logo_{local.Code}", 1080, 760, glow: 16, canvas =>
                Logo(canvas, _ => Subtitle(canvas, sources.ReadBytes($"{Fonts}/{local.Font}"), local.Name)))),
            Print("title_road", 900, 1602, glow: 0, Road),
            Print("emblem", 640, 512, glow: 14, canvas => Centred(canvas, scale: 2, Emblem)),
            new Asset(Bundle, "window-icon.png", PrintIcon(128)),
        ]);

    /// <summary>The icon of the window and the program, <paramref name="size"/> pixels square.</summary>
    public static byte[] PrintIcon(int size) =>
        Press.Print(size, size, canvas => Centred(canvas, scale: 0.46f * size / 128, Icon));

    private static void Logo(SKCanvas canvas, Action<Sketch> footer)
    {
        var sketch = new Sketch(canvas);
        sketch.At(540, 225, 1.95f, 0, () => Emblem(sketch));

        // From here on a unit is 6 pixels and the canvas stays moved, so the footer is drawn in
        // the wordmark's slanted units too. The skew shifts the middle of the capitals, y = 10,
        // left by 2.8 units or 16.8 pixels, which starting at 556 instead of 540 roughly makes up
        // for.
        canvas.Translate(556, 462);
        canvas.Scale(6);
        canvas.Skew(-Lean, 0);
        // The pink copy goes first, so that the name covers all of it but an edge at the lower
        // right.
        sketch.At(0.7f, 0.8f, 1, 0, () => Wordmark(sketch, Pink));
        Wordmark(sketch, Ink.Down(0, 27, White, White, Ice, Teal, Teal));
        footer(sketch);
    }

    /// <summary>Underlines the name from the tail of its K, in bars that swell and die away like a beat.</summary>
    private static void Equaliser(Sketch sketch)
    {
        const int bars = 43;
        for (var bar = 0; bar < bars; bar++)
        {
            // A beat lasts 11 bars: the first may reach 5.5 units, the sixth at most 1.9, and bar
            // 11 starts high again.
            var height = 0.9f + 4.6f * MathF.Pow(1 - bar % 11 / 11f, 2.5f) * sketch.Any(0.7f, 1);
            sketch.Box(-48 + bar * 2.98f, 23.6f, 1.7f, height, Ink.Mix(Teal, Pink, (float)bar / bars));
        }
    }

    private static void Subtitle(SKCanvas canvas, byte[] fontFile, string name)
    {
        const float size = 12, pitch = 17;
        using var data = SKData.CreateCopy(fontFile);
        using var face = SKTypeface.FromData(data);
        using var font = new SKFont(face, size) { Embolden = true, Subpixel = true, Hinting = SKFontHinting.None };
        using var paint = ((Ink)Teal).ToPaint();
        // Without this check a missing character would be baked into the logo as an empty or
        // placeholder glyph.
        if (!font.ContainsGlyphs(name))
            throw new ContentException(Fonts, name, "the font lacks a character of the logo");
        // Centres the row on x = 7. Four letters stand at -18.5, -1.5, 15.5 and 32.5. Each char is
        // drawn alone, so a name must not hold characters that need a surrogate pair.
        var first = 7 - (name.Length - 1) * pitch / 2;
        foreach (var (index, letter) in name.Index())
            canvas.DrawText(letter.ToString(), first + index * pitch, 38, SKTextAlign.Center, font, paint);
    }

    private static void Road(SKCanvas canvas)
    {
        // TitleRoad is 100 by 178 units; at 9 pixels a unit that fills the 900 by 1602 asked for
        // in Job. A change to its height needs a new print height.
        canvas.Scale(canvas.DeviceClipBounds.Width / Sketch.Size);
        TitleRoad.Paint(new Sketch(canvas));
        Press.AddBloom(canvas, (Radius: 6, Strength: 0.5f), (Radius: 22, Strength: 0.4f));
    }

    private static void Icon(Sketch sketch)
    {
        // At PrintIcon's scale of 0.46 for 128 pixels, 278 units come to 127.9 pixels, so the tile
        // just fills the icon.
        sketch.Box(-139, -139, 278, 278, Ink.Down(-139, 139, 0x113054, Night), corner: 56);
        sketch.At(0, 0, 0.98f, 0, () => Emblem(sketch));
    }

    private static void Centred(SKCanvas canvas, float scale, Action<Sketch> paint)
    {
        var sketch = new Sketch(canvas);
        sketch.At(canvas.DeviceClipBounds.MidX, canvas.DeviceClipBounds.MidY, scale, 0, () => paint(sketch));
    }

    /// <summary>A picture on a clear ground, over a blur of itself that spreads <paramref name="glow"/> pixels.</summary>
    private static Asset Print(string name, int width, int height, float glow, Action<SKCanvas> paint) =>
        new(Bundle, $"{name}.png", Press.Print(width, height, canvas =>
        {
            paint(canvas);
            if (glow > 0)
                Press.AddHalo(canvas, glow, strength: 0.6f);
        }));
}
