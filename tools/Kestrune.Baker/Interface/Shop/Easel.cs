using SkiaSharp;

namespace Kestrune.Baker.Interface;

/// <summary>Paints SVG paths on a picture that is 100 units wide, with the origin in its middle and y down.</summary>
internal sealed class Easel(SKCanvas canvas)
{
    public const float Width = 100;

    public static SKColor[] Colors(string hexes) => [.. hexes.Split(' ').Select(SKColor.Parse)];

    /// <summary>Draws about another origin, scaled and turned clockwise.</summary>
    public void At(float x, float y, float scale, Action draw, float degrees = 0)
    {
        canvas.Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale);
        draw();
        canvas.Restore();
    }

    public void Fill(string path, SKColor color) => Draw(path, new SKPaint { Color = color });

    /// <summary>Fills with colours that follow one another from left to right.</summary>
    public void Blend(string path, float left, float right, params SKColor[] colors)
    {
        using var shader = SKShader.CreateLinearGradient(new(left, 0), new(right, 0), colors, SKShaderTileMode.Clamp);
        Draw(path, new SKPaint { Shader = shader });
    }

    public void Stroke(string path, SKColor color, float width) => Draw(path, new SKPaint
    {
        Color = color,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeJoin = SKStrokeJoin.Round,
        StrokeCap = SKStrokeCap.Round,
    });

    /// <summary>The shape out of focus: a glow or a shadow.</summary>
    public void Blur(string path, SKColor color, float spread)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, spread);
        Draw(path, new SKPaint { Color = color, MaskFilter = blur });
    }

    public void Sparkle(float x, float y, float size) =>
        At(x, y, size, () => Fill("M0 -1 Q.1 -.1 1 0 Q.1 .1 0 1 Q-.1 .1 -1 0 Q-.1 -.1 0 -1 Z", SKColors.White));

    private void Draw(string data, SKPaint paint)
    {
        using (paint)
        {
            using var path = SKPath.ParseSvgPathData(data);
            paint.IsAntialias = true;
            canvas.DrawPath(path, paint);
        }
    }
}
