using SkiaSharp;

namespace Kestrune.Baker.Interface;

/// <summary>Paints the pictures of the garage and the store: heaps of gems and coins, the trophies, and the speed chevrons.</summary>
internal static class ShopArt
{
    private const int Size = 384;

    public static BakeJob Job() => new("shop-art", ["tools/Kestrune.Baker/Interface/Shop"], Bake);

    private static Asset[] Bake() =>
    [
        .. Enumerable.Range(1, Heaps.GemPacks).Select(pack => Paint($"pack-gem{pack}", Size, Size, easel => Heaps.Gems(easel, pack))),
        .. Enumerable.Range(0, Trophies.Grades).Select(grade => Paint($"trophy{grade}", Size, Size, easel => Trophies.Cup(easel, grade))),
        Paint("pack-coins", Size, Size, Heaps.Coins),
        Paint("chevrons", 216, 72, Chevrons),
    ];

    /// <summary>Three to a tile, which repeats sideways.</summary>
    private static void Chevrons(Easel easel)
    {
        for (var i = 0; i < 3; i++)
            easel.At(-50 + 100f / 3 * i, 0, 1, () => easel.Fill("M4 -12 H14 L27 0 L14 12 H4 L17 0 Z", SKColors.White.WithAlpha((byte)(105 + 75 * i))));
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
