/*
 * Draws the pictures of gem packs and of a coin pack on a sketch whose origin is the middle of the
 * heap. Gems looks up the places of a pack's gems in Piles and draws Gem at each, while Coins
 * stacks LyingCoin and sets one StandingCoin before the stacks. Glints go on last, on top of the
 * rest. Gem and coins are drawn about their own origin, and At moves, scales and turns them into
 * place.
 */
namespace Kestrune.Baker.Interface;

/// <summary>The store's packs: the more a pack holds, the higher its heap.</summary>
internal static class Heaps
{
    /// <summary>
    /// Both outlines are centred on 0 and reach from -10 to 10 in height, so the scales in Piles
    /// and Coins compare directly.
    /// </summary>
    private const string GemOutline = "M0 -10 L9 0 L0 10 L-9 0 Z";
    private const string CoinOutline = "M0 -10 L8.7 -5 V5 L0 10 L-8.7 5 V-5 Z";

    /// <summary>
    /// Both ramps run from the lightest shade to the darkest, and the drawing code picks facets by
    /// index, so the order must stay.
    /// </summary>
    private static readonly int[] Ruby = [0xFFD0DF, 0xFF7FA9, 0xFF2E74, 0xD3145A, 0x8E0B3F];
    private static readonly int[] Teal = [0xD6FFF9, 0x7DF7E6, 0x2DEBD2, 0x14B3A6, 0x0A6A70];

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

    /// <summary>
    /// Packs count from 1 to GemPacks; other numbers fall outside the array and throw.
    /// </summary>
    public static void Gems(Sketch sketch, int pack)
    {
        foreach (var (x, y, size, turn) in Piles[pack - 1])
            sketch.At(x, y, size, turn, () => Gem(sketch));
        Glint(sketch, -12, -13, 7);
        // The glints move outward as the heap grows: this one is at (20, -21) for pack 1 and at
        // (35, -26) for pack 6.
        Glint(sketch, 17 + pack * 3, -20 - pack, 4);
        if (pack > 2)
            Glint(sketch, -24 - pack * 2, -26, 3);
    }

    public static void Coins(Sketch sketch)
    {
        // Place of the lowest coin and the number of coins in each stack.
        foreach (var (x, y, count) in new[] { (-22, 12, 5), (4, 6, 7), (28, 20, 4), (-27, 29, 2) })
        {
            // Goes from the bottom up, so that a coin covers the one below. A step of 6 is a
            // little more than the coin's side, 3 * 1.7 = 5.1, which leaves a sliver of the lower
            // face in view. Odd coins sit 1.2 to the right, so that the stack looks uneven.
            for (var i = 0; i < count; i++)
                sketch.At(x + i % 2 * 1.2f, y - i * 6, 1.7f, 0, () => LyingCoin(sketch));
        }

        sketch.At(3, 16, 2.3f, 10, () => StandingCoin(sketch));
        Glint(sketch, -9, 0, 7);
        Glint(sketch, 31, -22, 5);
        Glint(sketch, -31, -29, 3.5f);
    }

    private static void Glint(Sketch sketch, float x, float y, float size) =>
        sketch.At(x, y, size, 0, () => sketch.Path("M0 -1 Q.1 -.1 1 0 Q.1 .1 0 1 Q-.1 .1 -1 0 Q-.1 -.1 0 -1 Z", 0xFFFFFF));

    private static void Gem(Sketch sketch)
    {
        // The blurred shadow comes first. The whole outline is then filled in the middle shade, so
        // no gap shows between the four outer facets and the inner diamond painted over it. The
        // two thin strokes come last to sharpen the edges.
        sketch.Blur(GemOutline, Ink.Faint(0x400820, 0.692f), 1);
        sketch.Path(GemOutline, Ruby[2]);
        sketch.Path("M0 -10 V-5.2 L-4.7 0 H-9 Z", Ink.Across(-9, 0, Ruby[1], Ruby[0]));
        sketch.Path("M0 -10 V-5.2 L4.7 0 H9 Z", Ink.Across(0, 9, Ruby[1], Ruby[2]));
        sketch.Path("M0 10 V5.2 L-4.7 0 H-9 Z", Ruby[3]);
        sketch.Path("M0 10 V5.2 L4.7 0 H9 Z", Ruby[4]);
        sketch.Path("M0 -5.2 L4.7 0 L0 5.2 L-4.7 0 Z", Ink.Across(-5, 4, Ruby[1], Ruby[2], Ruby[2]));
        sketch.Path("M0 5.2 L-4.7 0 L0 -5.2 L4.7 0 Z", Ink.Faint(Ruby[0], 0.51f), 0.2f);
        sketch.Path(GemOutline, Ruby[1], 0.25f);
    }

    private static void LyingCoin(Sketch sketch)
    {
        const string Top = "M-9 0 L-4.5 -3.4 H4.5 L9 0 L4.5 3.4 H-4.5 Z";
        // The side wall goes down first, from the coin's widest line at y 0; the top face then
        // covers its upper part and leaves the front edge visible.
        sketch.Path("M-9 0 H9 V3 L4.5 6.4 H-4.5 L-9 3 Z", Ink.Across(-9, 9, Teal[3], Teal[2], Teal[3], Teal[4]));
        sketch.Path("M9 3 L4.5 6.4 H-4.5 L-9 3", Teal[4], 0.5f);
        sketch.Path(Top, Ink.Across(-9, 9, Teal[0], Teal[1], Teal[2]));
        sketch.At(0, 0, 0.5f, 0, () => sketch.Path(Top, Teal[3]));
    }

    private static void StandingCoin(Sketch sketch)
    {
        sketch.Blur(CoinOutline, Ink.Faint(0x03141A, 0.880f), 1.2f);
        // A dark copy, shifted right and down, shows past the face as the coin's thickness. The
        // face and two smaller copies of the outline, at 0.76 and 0.42, follow as rim, hollow and
        // centre.
        sketch.At(1.2f, 0.5f, 1, 0, () => sketch.Path(CoinOutline, Teal[4]));
        sketch.Path(CoinOutline, Ink.Across(-9, 9, Teal[0], Teal[2], Teal[2]));
        sketch.At(0, 0, 0.76f, 0, () => sketch.Path(CoinOutline, Ink.Across(-9, 9, Teal[4], Teal[3])));
        sketch.At(0, 0, 0.42f, 0, () => sketch.Path(CoinOutline, Ink.Across(-9, 9, Teal[0], Teal[1])));
    }
}
