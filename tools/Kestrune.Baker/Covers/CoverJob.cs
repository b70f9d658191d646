using SkiaSharp;

namespace Kestrune.Baker.Covers;

/// <summary>Bakes the songs' covers.</summary>
internal static class CoverJob
{
    private const string Code = "tools/Kestrune.Baker/Covers";
    private const int Pixels = 384;

    /// <summary>In the order of the songs.</summary>
    private static readonly Action<Sleeve>[] Paintings =
    [
        Landscapes.FirstLight, Cities.GlassHarbour, Skies.LowOrbit, Cities.AmberLine, Arcade.PocketComet,
        Landscapes.SaltAndNeon, Landscapes.MesaMirage, Cities.PaperLanterns, Machines.VelvetClutch, Creatures.PolarBloom,
        Arcade.CoinRain, Cities.AfterglowAvenue, Creatures.DeepCurrent, Machines.CopperHeart, Skies.CloudLadder,
        Creatures.FireflyCanopy, Machines.MirrorBallroom, Landscapes.MoonFerry, Arcade.PixelKeep, Skies.SolarSail,
        Creatures.RedHorizon, Patterns.AcidOrchard, Patterns.RubberLightning, Patterns.PrismRain, Creatures.NightSwifts,
        Machines.ClockworkChase, Landscapes.MagmaRun, Landscapes.AuroraEngine, Patterns.StaticGarden, Arcade.StarCartridge,
        Patterns.BlackIce, Cities.StormSpire, Skies.GravityWell, Patterns.Hyperlane, Creatures.KestrelAscending,
    ];

    public static BakeJob Job() => new("covers", [Code], () =>
        Paintings.Select((paint, index) => new Asset("bgm-cover", $"cover{index + 1}.png", Print(paint))));

    private static byte[] Print(Action<Sleeve> paint)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Pixels, Pixels));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Black);
        canvas.Scale(Pixels / Sleeve.Size);
        paint(new(canvas));
        ShadeCorner(canvas);
        canvas.ResetMatrix();

        using var painted = surface.Snapshot();
        AddBloom(canvas, painted, radius: 4, strength: 0.4f);
        AddBloom(canvas, painted, radius: 16, strength: 0.4f);
        using var printed = surface.Snapshot();
        using var png = printed.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>The stage list writes its number in white over the lower left corner.</summary>
    private static void ShadeCorner(SKCanvas canvas)
    {
        const int ground = 0x03141A;
        SKColor[] colors = [Ink.ToColor(ground, 0.7f), Ink.ToColor(ground, 0.4f), Ink.ToColor(ground, 0)];
        using var shade = SKShader.CreateRadialGradient(new(0, Sleeve.Size), 55, colors, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shade };
        canvas.DrawPaint(paint);
    }

    /// <summary>Lays a blur of the picture's bright parts over it, which makes its lines glow like neon.</summary>
    public static void AddBloom(SKCanvas canvas, SKImage picture, float radius, float strength)
    {
        const float gain = 1.6f, cut = -0.6f;
        using var bright = SKColorFilter.CreateColorMatrix(
            [gain, 0, 0, 0, cut, 0, gain, 0, 0, cut, 0, 0, gain, 0, cut, 0, 0, 0, 1, 0]);
        using var highlights = SKImageFilter.CreateColorFilter(bright);
        using var blur = SKImageFilter.CreateBlur(radius, radius, highlights);
        using var paint = new SKPaint { ImageFilter = blur, BlendMode = SKBlendMode.Screen, Color = Ink.ToColor(0, strength) };
        canvas.DrawImage(picture, 0, 0, SKSamplingOptions.Default, paint);
    }
}
