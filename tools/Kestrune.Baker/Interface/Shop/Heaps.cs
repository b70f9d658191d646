using SkiaSharp;

namespace Kestrune.Baker.Interface;

/// <summary>The store's packs: the more a pack holds, the higher its heap.</summary>
internal static class Heaps
{
    private const string GemOutline = "M0 -10 L9 0 L0 10 L-9 0 Z";
    private const string CoinOutline = "M0 -10 L8.7 -5 V5 L0 10 L-8.7 5 V-5 Z";

    private static readonly SKColor[] Ruby = Easel.Colors("FFD0DF FF7FA9 FF2E74 D3145A 8E0B3F");
    private static readonly SKColor[] Teal = Easel.Colors("D6FFF9 7DF7E6 2DEBD2 14B3A6 0A6A70");

    /// <summary>Each pack's gems, from back to front.</summary>
    private static readonly (float X, float Y, float Size, float Turn)[][] Piles =
    [
        [(0, 2, 2.7f, 0)],
        [(17, 8, 2, 18), (-8, 2, 2.8f, -8)],
        [(-23, 11, 1.9f, -22), (23, 11, 1.9f, 22), (0, 0, 3.1f, 0)],
        [(-19, -5, 2.1f, -20), (19, -5, 2.1f, 20), (0, 0, 3.2f, 0), (-27, 19, 1.5f, -35), (27, 19, 1.5f, 35)],
        [(0, -17, 2.2f, 0), (-21, -6, 2.1f, -24), (21, -6, 2.1f, 24), (-30, 16, 1.6f, -40), (30, 16, 1.6f, 40), (0, 7, 2.8f, 0),
            (-16, 25, 1.2f, -15), (17, 25, 1.2f, 20)],
        [(0, -21, 2.2f, 0), (-17, -17, 1.9f, -22), (17, -17, 1.9f, 22), (-29, -3, 1.7f, -42), (29, -3, 1.7f, 42),
            (-33, 17, 1.4f, -60), (33, 17, 1.4f, 60), (-17, 12, 2, -20), (17, 12, 2, 20), (0, 6, 3.1f, 0),
            (-22, 29, 1, -10), (23, 29, 1, 25), (-9, 32, 0.8f, 30)],
    ];

    public static int GemPacks => Piles.Length;

    public static void Gems(Easel easel, int pack)
    {
        foreach (var (x, y, size, turn) in Piles[pack - 1])
            easel.At(x, y, size, () => Gem(easel), turn);
        easel.Sparkle(-12, -13, 7);
        easel.Sparkle(17 + pack * 3, -20 - pack, 4);
        if (pack > 2)
            easel.Sparkle(-24 - pack * 2, -26, 3);
    }

    public static void Coins(Easel easel)
    {
        foreach (var (x, y, count) in new[] { (-22, 12, 5), (4, 6, 7), (28, 20, 4), (-27, 29, 2) })
        {
            for (var i = 0; i < count; i++)
                easel.At(x + i % 2 * 1.2f, y - i * 6, 1.7f, () => LyingCoin(easel));
        }

        easel.At(3, 16, 2.3f, () => StandingCoin(easel), degrees: 10);
        easel.Sparkle(-9, 0, 7);
        easel.Sparkle(31, -22, 5);
        easel.Sparkle(-31, -29, 3.5f);
    }

    private static void Gem(Easel easel)
    {
        easel.Blur(GemOutline, SKColor.Parse("B0400820"), 1);
        easel.Fill(GemOutline, Ruby[2]);
        easel.Blend("M0 -10 V-5.2 L-4.7 0 H-9 Z", -9, 0, Ruby[1], Ruby[0]);
        easel.Blend("M0 -10 V-5.2 L4.7 0 H9 Z", 0, 9, Ruby[1], Ruby[2]);
        easel.Fill("M0 10 V5.2 L-4.7 0 H-9 Z", Ruby[3]);
        easel.Fill("M0 10 V5.2 L4.7 0 H9 Z", Ruby[4]);
        easel.Blend("M0 -5.2 L4.7 0 L0 5.2 L-4.7 0 Z", -5, 4, Ruby[1], Ruby[2], Ruby[2]);
        easel.Stroke("M0 5.2 L-4.7 0 L0 -5.2 L4.7 0 Z", Ruby[0].WithAlpha(130), 0.2f);
        easel.Stroke(GemOutline, Ruby[1], 0.25f);
    }

    private static void LyingCoin(Easel easel)
    {
        const string Top = "M-9 0 L-4.5 -3.4 H4.5 L9 0 L4.5 3.4 H-4.5 Z";
        easel.Blend("M-9 0 H9 V3 L4.5 6.4 H-4.5 L-9 3 Z", -9, 9, Teal[3], Teal[2], Teal[3], Teal[4]);
        easel.Stroke("M9 3 L4.5 6.4 H-4.5 L-9 3", Teal[4], 0.5f);
        easel.Blend(Top, -9, 9, Teal[0], Teal[1], Teal[2]);
        easel.At(0, 0, 0.5f, () => easel.Fill(Top, Teal[3]));
    }

    private static void StandingCoin(Easel easel)
    {
        easel.Blur(CoinOutline, SKColor.Parse("E003141A"), 1.2f);
        easel.At(1.2f, 0.5f, 1, () => easel.Fill(CoinOutline, Teal[4]));
        easel.Blend(CoinOutline, -9, 9, Teal[0], Teal[2], Teal[2]);
        easel.At(0, 0, 0.76f, () => easel.Blend(CoinOutline, -9, 9, Teal[4], Teal[3]));
        easel.At(0, 0, 0.42f, () => easel.Blend(CoinOutline, -9, 9, Teal[0], Teal[1]));
    }
}
