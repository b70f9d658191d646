using SkiaSharp;

namespace Kestrune.Baker.Sketching;

/// <summary>Turns what is painted on a canvas into a PNG, and gives it its light.</summary>
internal static class Press
{
    /// <summary>The kit's own code, for the inputs of every job that uses it.</summary>
    public const string KitFolder = "tools/Kestrune.Baker/Sketching";

    /// <summary>The canvas starts clear, and counts in pixels.</summary>
    public static byte[] Print(int width, int height, Action<SKCanvas> paint)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        paint(surface.Canvas);
        using var picture = surface.Snapshot();
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>Lays blurs of the picture's bright parts over it, which makes its lines glow like neon.</summary>
    public static void AddBloom(SKCanvas canvas, params (float Radius, float Strength)[] blurs)
    {
        const float gain = 1.6f, cut = -0.6f;
        using var bright = SKColorFilter.CreateColorMatrix(
            [gain, 0, 0, 0, cut, 0, gain, 0, 0, cut, 0, 0, gain, 0, cut, 0, 0, 0, 1, 0]);
        using var highlights = SKImageFilter.CreateColorFilter(bright);
        using var picture = canvas.Surface!.Snapshot();
        foreach (var (radius, strength) in blurs)
        {
            using var blur = SKImageFilter.CreateBlur(radius, radius, highlights);
            Lay(canvas, picture, blur, SKBlendMode.Screen, strength);
        }
    }

    /// <summary>Puts a blur of the picture behind it, which spreads <paramref name="radius"/> pixels.</summary>
    public static void AddHalo(SKCanvas canvas, float radius, float strength)
    {
        using var picture = canvas.Surface!.Snapshot();
        using var blur = SKImageFilter.CreateBlur(radius, radius);
        Lay(canvas, picture, blur, SKBlendMode.DstOver, strength);
    }

    private static void Lay(SKCanvas canvas, SKImage picture, SKImageFilter filter, SKBlendMode mode, float strength)
    {
        using var paint = new SKPaint { ImageFilter = filter, BlendMode = mode, Color = Ink.ToColor(0, strength) };
        canvas.ResetMatrix();
        canvas.DrawImage(picture, 0, 0, SKSamplingOptions.Default, paint);
    }
}
