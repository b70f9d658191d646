/*
 * Copies a font file into native memory and opens it with two libraries over the same bytes:
 * stb_truetype says which characters exist and gives outlines, and HarfBuzz gets a font for
 * shaping. Lengths stay in font units until Trace scales them to pixels. The copy belongs to the
 * face and must outlive both readers, so nothing here may be used after Dispose.
 */
using System.Runtime.InteropServices;
using HarfBuzzSharp;
using static StbTrueTypeSharp.StbTrueType;

namespace Kestrune.Engine.Text;

/// <summary>One font file: it shapes text and gives the outlines of its glyphs.</summary>
internal sealed unsafe class FontFace : IDisposable
{
    private readonly byte* data;
    private readonly stbtt_fontinfo outlines = new();

    public FontFace(byte[] file)
    {
        // Both libraries keep pointers into the file, so it lives where the collector cannot move it.
        data = (byte*)NativeMemory.Alloc((nuint)file.Length);
        file.CopyTo(new Span<byte>(data, file.Length));
        if (stbtt_InitFont(outlines, data, 0) == 0)
        {
            // Dispose cannot be reached once the constructor throws, so the copy is released here.
            NativeMemory.Free(data);
            throw new InvalidDataException("A font file is damaged.");
        }

        // HarfBuzz counts references, so the shaping font keeps the face and blob alive after
        // these two handles are disposed.
        using var blob = new Blob((IntPtr)data, file.Length, MemoryMode.ReadOnly);
        using var face = new Face(blob, 0);
        UnitsPerEm = face.UnitsPerEm;
        Shaping = new HarfBuzzSharp.Font(face);
        // With this scale, shaping answers in font units, the same units as the outlines.
        Shaping.SetScale(UnitsPerEm, UnitsPerEm);
    }

    public int UnitsPerEm { get; }

    public HarfBuzzSharp.Font Shaping { get; }

    /// <summary>
    /// Glyph 0 is the font's "missing character" glyph, so it counts as absent.
    /// </summary>
    public bool Has(int codePoint) => stbtt_FindGlyphIndex(outlines, codePoint) != 0;

    /// <summary>Adds a glyph's outline to a field, at so many pixels to the em.</summary>
    public void Trace(int glyph, float pixelsPerEm, DistanceField field)
    {
        stbtt_vertex* steps = null;
        var count = stbtt_GetGlyphShape(outlines, glyph, &steps);
        var scale = pixelsPerEm / UnitsPerEm;
        var pen = Vector2.Zero;
        foreach (var step in new ReadOnlySpan<stbtt_vertex>(steps, count))
        {
            var end = new Vector2(step.x, step.y) * scale;
            var control = new Vector2(step.cx, step.cy) * scale;
            // A move matches no branch and only shifts the pen. A quadratic curve is raised to a
            // cubic by going two thirds of the way from each end to its control point: ends 0 and
            // 6 with control 3 give 2 and 4.
            if (step.type == STBTT_vline)
                field.AddLine(pen, end);
            else if (step.type == STBTT_vcurve)
                field.AddCurve(pen, Vector2.Lerp(pen, control, 2f / 3), Vector2.Lerp(end, control, 2f / 3), end);
            else if (step.type == STBTT_vcubic)
                field.AddCurve(pen, control, new Vector2(step.cx1, step.cy1) * scale, end);
            pen = end;
        }

        if (steps is not null)
            stbtt_FreeShape(outlines, steps);
    }

    public void Dispose()
    {
        // The shaping font still points into the copy, so it goes first.
        Shaping.Dispose();
        NativeMemory.Free(data);
    }
}
