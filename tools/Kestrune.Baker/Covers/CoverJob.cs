/*
 * Prints one square picture for each painting in a fixed list and offers the work as a bake job.
 * Each print goes through the same steps: a black ground, the change from sketch units to pixels,
 * the painting, a darkened corner and finally the bloom. A painting's place in the list decides
 * its file name.
 */
using SkiaSharp;

namespace Kestrune.Baker.Covers;

/// <summary>Bakes the songs' covers.</summary>
internal static class CoverJob
{
    private const string Code = "tools/Kestrune.Baker/Covers";
    private const int Pixels = 384;

    /// <summary>In the order of the songs.</summary>
    private static readonly Action<Sketch>[] Paintings =
    [
        Landscapes.FirstLight, Cities.GlassHarbour, Skies.LowOrbit, Cities.AmberLine, Arcade.PocketComet,
        Landscapes.SaltAndNeon, Landscapes.MesaMirage, Cities.PaperLanterns, Machines.VelvetClutch, Creatures.PolarBloom,
        Arcade.CoinRain, Cities.AfterglowAvenue, Creatures.DeepCurrent, Machines.CopperHeart, Skies.CloudLadder,
        Creatures.FireflyCanopy, Machines.MirrorBallroom, Landscapes.MoonFerry, Arcade.PixelKeep, Skies.SolarSail,
        Creatures.RedHorizon, Patterns.AcidOrchard, Patterns.RubberLightning, Patterns.PrismRain, Creatures.NightSwifts,
        Machines.ClockworkChase, Landscapes.MagmaRun, Landscapes.AuroraEngine, Patterns.StaticGarden, Arcade.StarCartridge,
        Patterns.BlackIce, Cities.StormSpire, Skies.GravityWell, Patterns.Hyperlane, Creatures.KestrelAscending,
    ];

    /// <summary>
    /// The index starts at 0 and the names at 1, so the first painting becomes cover1.png;
    /// inserting an entry renames all that follow. Nothing is painted until the result is
    /// enumerated.
    /// </summary>
    public static BakeJob Job() => new("covers", [Code, Press.KitFolder], () =>
        Paintings.Select((paint, index) => new Asset("bgm-cover", $"cover{index + 1}.png", Print(paint))));

    private static byte[] Print(Action<Sketch> paint) => Press.Print(Pixels, Pixels, canvas =>
    {
        canvas.Clear(SKColors.Black);
        // Has to precede the painting and the corner, as both work in sketch units. The corner
        // also counts on the painting leaving the canvas transform as it found it.
        canvas.Scale(Pixels / Sketch.Size);
        paint(new(canvas));
        ShadeCorner(canvas);
        Press.AddBloom(canvas, (Radius: 4, Strength: 0.4f), (Radius: 16, Strength: 0.4f));
    });

    /// <summary>The stage list writes its number in white over the lower left corner.</summary>
    private static void ShadeCorner(SKCanvas canvas)
    {
        const int ground = 0x03141A;
        SKColor[] colors = [Ink.ToColor(ground, 0.7f), Ink.ToColor(ground, 0.4f), Ink.ToColor(ground, 0)];
        // Without positions the three colours are spaced evenly: 0.7 opaque in the corner, 0.4 at
        // 27.5 units and clear at 55. Clamping carries the clear end outwards, so painting the
        // whole canvas leaves the rest as it was.
        using var shade = SKShader.CreateRadialGradient(new(0, Sketch.Size), 55, colors, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shade };
        canvas.DrawPaint(paint);
    }
}
