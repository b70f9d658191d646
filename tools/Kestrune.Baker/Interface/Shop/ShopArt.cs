namespace Kestrune.Baker.Interface;

/// <summary>Paints for the garage and the store: heaps of gems and coins, the padlock and the speed chevrons.</summary>
internal static class ShopArt
{
    private const int Size = 384;
    private const int White = 0xFFFFFF;

    public static BakeJob Job() => new("shop-art", ["tools/Kestrune.Baker/Interface/Shop", Press.KitFolder], Bake);

    private static Asset[] Bake() =>
    [
        .. Enumerable.Range(1, Heaps.GemPacks)
            .Select(pack => Paint($"pack-gem{pack}", Size, Size, sketch => Heaps.Gems(sketch, pack))),
        Paint("padlock", Size, Size, Padlock),
        Paint("pack-coins", Size, Size, Heaps.Coins),
        Paint("chevrons", 216, 72, Chevrons),
    ];

    /// <summary>On a dark plate of its own, so that it reads against any paint.</summary>
    private static void Padlock(Sketch sketch)
    {
        const string Plate = "M0 -40 L34.6 -20 V20 L0 40 L-34.6 20 V-20 Z";
        sketch.Blur(Plate, 0x000000, 3.5f);
        sketch.Path(Plate, Ink.Faint(0x061220, 0.904f));
        sketch.Path(Plate, White, 1.6f);
        sketch.Path("M-8.5 -4 V-11 A8.5 8.5 0 0 1 8.5 -11 V-4", White, 4);
        sketch.Path("M-15 -4 H15 V18 H-15 Z", White);
        sketch.Path("M0 4 V10", 0x061220, 4);
    }

    /// <summary>Three to a tile, which repeats sideways.</summary>
    private static void Chevrons(Sketch sketch)
    {
        for (var i = 0; i < 3; i++)
        {
            var light = Ink.Faint(White, 0.412f + 0.295f * i);
            sketch.At(Sketch.Size * (i / 3f - 0.5f), 0, 1, 0, () => sketch.Path("M4 -12 H14 L27 0 L14 12 H4 L17 0 Z", light));
        }
    }

    /// <summary>A picture with the origin in its middle.</summary>
    private static Asset Paint(string name, int width, int height, Action<Sketch> draw) =>
        new("builtin-interface", $"{name}.png", Press.Print(width, height, canvas =>
        {
            var sketch = new Sketch(canvas);
            sketch.At(width / 2f, height / 2f, width / Sketch.Size, 0, () => draw(sketch));
        }));
}
