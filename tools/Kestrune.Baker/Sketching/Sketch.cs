using SkiaSharp;

namespace Kestrune.Baker.Sketching;

/// <summary>Paints shapes and SVG paths, y down; a cover is 100 units each way. A line width outlines a shape.</summary>
internal sealed class Sketch(SKCanvas canvas)
{
    public const float Size = 100;

    private const int CurvePoints = 160;

    private uint chance = 2463534242;

    /// <summary>The point at a distance and an angle, in degrees clockwise from the right, from a centre.</summary>
    public static Vector2 Around(float x, float y, float radius, float degrees) =>
        new(x + radius * MathF.Cos(float.DegreesToRadians(degrees)), y + radius * MathF.Sin(float.DegreesToRadians(degrees)));

    /// <summary>A scattered value; every bake draws the same ones.</summary>
    public float Any(float least, float most)
    {
        chance = chance * 1664525 + 1013904223;
        return float.Lerp(least, most, (chance >> 8) / (float)(1 << 24));
    }

    public void Sky(params int[] colors) => Box(0, 0, Size, Size, Ink.Down(0, Size, colors));

    public void Box(float x, float y, float width, float height, Ink ink, float line = 0, float corner = 0)
    {
        using var paint = ink.ToPaint(line);
        canvas.DrawRoundRect(x, y, width, height, corner, corner, paint);
    }

    public void Disc(float x, float y, float radius, Ink ink, float line = 0) => Oval(x, y, radius, radius, ink, line);

    public void Oval(float x, float y, float across, float down, Ink ink, float line = 0)
    {
        using var paint = ink.ToPaint(line);
        canvas.DrawOval(x, y, across, down, paint);
    }

    public void Line(float x, float y, float toX, float toY, Ink ink, float line) => Line(new(x, y), new(toX, toY), ink, line);

    public void Line(Vector2 from, Vector2 to, Ink ink, float line)
    {
        using var paint = ink.ToPaint(line);
        canvas.DrawLine(from.X, from.Y, to.X, to.Y, paint);
    }

    /// <summary>Draws SVG path data.</summary>
    public void Path(string data, Ink ink, float line = 0)
    {
        using var path = Parse(data);
        using var paint = ink.ToPaint(line);
        canvas.DrawPath(path, paint);
    }

    /// <summary>A shape out of focus: a glow or a shadow.</summary>
    public void Blur(string data, Ink ink, float spread)
    {
        using var path = Parse(data);
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, spread);
        using var paint = ink.ToPaint();
        paint.MaskFilter = blur;
        canvas.DrawPath(path, paint);
    }

    /// <summary>A filled shape with a lit edge.</summary>
    public void Neon(string data, Ink fill, Ink edge, float line = 0.7f)
    {
        Path(data, fill);
        Path(data, edge, line);
    }

    public static string Through(params IEnumerable<Vector2> points) =>
        "M" + string.Join(' ', points.Select(point => FormattableString.Invariant($"{point.X:0.00},{point.Y:0.00}")));

    /// <summary>The path of a point as its argument goes from 0 to 1.</summary>
    public static string Curve(Func<float, Vector2> at) =>
        Through(Enumerable.Range(0, CurvePoints + 1).Select(i => at((float)i / CurvePoints)));

    /// <summary>A closed figure whose corners take turns among some radii: a polygon, a star or a gear.</summary>
    public static string Figure(float x, float y, int corners, float turn, params float[] radii) =>
        Through(Enumerable.Range(0, corners).Select(i => Around(x, y, radii[i % radii.Length], turn + 360f * i / corners)))
        + "Z";

    public void Glow(float x, float y, float radius, int color, float strength = 0.7f)
    {
        SKColor[] colors = [Ink.ToColor(color, strength), Ink.ToColor(color, strength * 0.3f), Ink.ToColor(color, 0)];
        using var gradient = SKShader.CreateRadialGradient(new(x, y), radius, colors, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = gradient, BlendMode = SKBlendMode.Screen };
        canvas.DrawCircle(x, y, radius, paint);
    }

    public void Stars(int count, float bottom = Size, int color = 0xFFFFFF)
    {
        for (var i = 0; i < count; i++)
            Disc(Any(0, Size), Any(0, bottom), Any(0.12f, 0.42f), Ink.Faint(color, Any(0.3f, 1)));
    }

    public void Sparkle(float x, float y, float radius, Ink ink) => Path(Figure(x, y, 8, 0, radius, radius / 5), ink);

    /// <summary>A line of peaks that rise from a height, filled down to the bottom.</summary>
    public void Ridge(float y, float height, int peaks, Ink fill, Ink edge)
    {
        var points = Enumerable.Range(0, peaks * 2 + 1)
            .Select(i => new Vector2(i * Size / (peaks * 2), y - height * (i % 2 == 1 ? Any(0.5f, 1) : Any(0, 0.35f))));
        Neon(Through(points) + "H105 V105 H-5Z", fill, edge, 0.4f);
    }

    /// <summary>The broken streak that a light leaves on water.</summary>
    public void Reflection(float x, float top, float width, int color)
    {
        for (var y = top; y < Size; y += 1.2f + (y - top) / 14)
        {
            var (half, drift) = (width / 2 * Any(0.4f, 1), Any(-2, 2));
            Line(x + drift - half, y, x + drift + half, y, Ink.Faint(color, 0.9f - (y - top) / 50), 0.6f);
        }
    }

    /// <summary>Pixel art: rows between spaces, in which a digit picks an ink and a full stop is empty.</summary>
    public void Sprite(float x, float y, float pixel, string rows, params Ink[] inks)
    {
        foreach (var (row, cells) in rows.Split(' ').Index())
        {
            foreach (var (column, cell) in cells.Index().Where(cell => cell.Item != '.'))
                Box(x + column * pixel, y + row * pixel, pixel * 0.92f, pixel * 0.92f, inks[cell - '0']);
        }
    }

    /// <summary>Paints about a new origin, scaled and turned clockwise.</summary>
    public void At(float x, float y, float scale, float degrees, Action paint)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale);
        paint();
    }

    /// <summary>Paints twice, the second time mirrored about the origin's upright.</summary>
    public void Mirrored(Action paint)
    {
        paint();
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Scale(-1, 1);
        paint();
    }

    public void Inside(string data, Action paint)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        using var path = Parse(data);
        canvas.ClipPath(path, antialias: true);
        paint();
    }

    private static SKPath Parse(string data) =>
        SKPath.ParseSvgPathData(data) ?? throw new ArgumentException($"Unreadable path: {data}", nameof(data));
}
