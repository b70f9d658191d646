using SkiaSharp;

namespace Kestrune.Baker.Sketching;

/// <summary>What a shape is painted with: a colour written 0xRRGGBB, or a gradient of several.</summary>
internal readonly record struct Ink(int[] Colors, float Alpha = 1, SKPoint From = default, SKPoint To = default)
{
    public static implicit operator Ink(int color) => new([color]);

    /// <summary>A gradient from one height to another.</summary>
    public static Ink Down(float top, float bottom, params int[] colors) => new(colors, 1, new(0, top), new(0, bottom));

    public static Ink Across(float left, float right, params int[] colors) => new(colors, 1, new(left, 0), new(right, 0));

    public static Ink Faint(int color, float alpha) => new([color], alpha);

    public static Ink Mix(int from, int to, float amount)
    {
        int Channel(int shift) => (int)float.Lerp(from >> shift & 0xFF, to >> shift & 0xFF, Math.Clamp(amount, 0, 1)) << shift;
        return Channel(16) | Channel(8) | Channel(0);
    }

    public static SKColor ToColor(int color, float alpha = 1) =>
        new SKColor((uint)color).WithAlpha((byte)(255 * Math.Clamp(alpha, 0, 1)));

    /// <summary>A paint that fills, or that strokes when it is given a width.</summary>
    public SKPaint ToPaint(float width = 0)
    {
        SKColor[] colors = [.. Colors.Select(color => ToColor(color))];
        using var gradient = colors.Length > 1 ? SKShader.CreateLinearGradient(From, To, colors, SKShaderTileMode.Clamp) : null;
        return new()
        {
            Color = ToColor(Colors[0], Alpha),
            Shader = gradient,
            IsAntialias = true,
            IsStroke = width > 0,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
    }
}
