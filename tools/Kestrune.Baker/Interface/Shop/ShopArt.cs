using SkiaSharp;

namespace Kestrune.Baker.Interface;

/// <summary>Paints for the garage and the store: heaps of gems and coins, the padlock and the speed chevrons.</summary>
internal static class ShopArt
{
    private const int Size = 384;

    public static BakeJob Job() => new("shop-art", ["tools/Kestrune.Baker/Interface/Shop"], Bake);

    private static Asset[] Bake() =>
    [
        .. Enumerable.Range(1, Heaps.GemPacks)
            .Select(pack => Paint($"pack-gem{pack}", Size, Size, easel => Heaps.Gems(easel, pack))),
        Paint("padlock", Size, Size, Padlock),
        Paint("pack-coins", Size, Size, Heaps.Coins),
        Paint("chevrons", 216, 72, Chevrons),
    ];

    /// <summary>On a dark plate of its own, so that it reads against any paint.</summary>
    private static void Padlock(Easel easel)
    {
        const string Plate = "M0 -40 L34.6 -20 V20 L0 40 L-34.6 20 V-20 Z";
        easel.Blur(Plate, SKColors.Black, 3.5f);
        easel.Fill(Plate, SKColor.Parse("E6061220"));
        easel.Stroke(Plate, SKColors.White, 1.6f);
        easel.Stroke("M-8.5 -4 V-11 A8.5 8.5 0 0 1 8.5 -11 V-4", SKColors.White, 4);
        easel.Fill("M-15 -4 H15 V18 H-15 Z", SKColors.White);
        easel.Stroke("M0 4 V10", SKColor.Parse("061220"), 4);
    }

    /// <summary>Three to a tile, which repeats sideways.</summary>
    private static void Chevrons(Easel easel)
    {
        for (var i = 0; i < 3; i++)
        {
            var light = SKColors.White.WithAlpha((byte)(105 + 75 * i));
            easel.At(Easel.Width * (i / 3f - 0.5f), 0, 1, () => easel.Fill("M4 -12 H14 L27 0 L14 12 H4 L17 0 Z", light));
        }
    }

    private static Asset Paint(string name, int width, int height, Action<Easel> draw)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Translate(width / 2f, height / 2f);
            canvas.Scale(width / Easel.Width);
            draw(new Easel(canvas));
        }

        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return new("builtin-interface", $"{name}.png", png.ToArray());
    }
}
