/*
 * Paints covers built from square pixels on a sketch whose coordinates run from 0 to 100, with y
 * growing downwards. Later calls cover earlier ones, so the order inside a method runs from
 * background to foreground. Figures are strings whose rows are separated by spaces; a digit picks
 * one of the colours listed after the string, counted from 0, and a dot leaves its pixel
 * unpainted.
 */
using static Kestrune.Baker.Sketching.Sketch;

namespace Kestrune.Baker.Covers;

/// <summary>The covers of the chiptunes, in large pixels.</summary>
internal static class Arcade
{
    public static void PocketComet(Sketch s)
    {
        s.Sky(0x08261A, 0x0F3A22);
        for (var y = 0; y < 20; y++)
        {
            for (var x = 0; x < 20; x++)
            {
                // Here along counts cells from the comet's head towards the lower left, being 0
                // near x 13, y 6, and aside is the distance from that diagonal.
                var (along, aside) = (y - x + 7, Math.Abs(x + y - 19));
                // The whole-number division narrows the tail in steps: aside must be below 5 up to
                // along 6, below 4 from 7 and below 2 from 21. The drawn number thins it out
                // further with distance.
                var inTail = along > 0 && aside < 5 - along / 7 && s.Any(0, 30) > along;
                var ink = inTail ? Ink.Mix(0xD8F85A, 0x1E8A4A, along / 22f + aside / 9f) : Ink.Faint(0x5AC86A, 0.08f);
                s.Box(x * 5, y * 5, 4.6f, 4.6f, ink);
            }
        }

        s.Sprite(50, 15, 5, "..111.. .11001. 1100001 1100001 1110011 .11111. ..111..", 0xFFFFF0, 0xC8F04A);
        s.Sprite(10, 10, 5, ".0. 000 .0.", 0x8AE05A);
        s.Sprite(75, 75, 5, ".0. 0.0 .0.", 0x8AE05A);
    }

    public static void CoinRain(Sketch s)
    {
        const string coin = "..0000.. .011110. 01121110 01211210 01211210 01112110 .011110. ..0000..";
        s.Sky(0x1A1AB0, 0x0A0A50);
        var falling = new[] { (6, 14, 1.6f), (78, 8, 1.8f), (60, 4, 1f), (8, 48, 1f), (82, 46, 1.3f), (26, 4, 0.9f) };
        foreach (var (x, y, pixel) in falling)
        {
            // The trail spans the middle four of the coin's eight columns and ends 2 below its
            // top, where the coin painted next hides the end.
            s.Box(x + pixel * 2, y - 22, pixel * 4, 24, Ink.Down(y - 22, y, 0x1A1AB0, 0x5A7AFF));
            s.Sprite(x, y, pixel, coin, 0xE08A0A, 0xFFD22E, 0xFFF6C0);
        }

        s.Glow(50, 46, 44, 0xFFC83D, 0.5f);
        s.Sprite(28, 24, 5.5f, coin, 0xE08A0A, 0xFFC81E, 0xFFF6C0);
        for (var stack = 0; stack < 8; stack++)
        {
            // The limit is drawn anew at each test, which makes the heights uneven. Its fixed part
            // drops by 2.4 per stack, so the piles tend to rise to the right.
            for (var y = 96f; y > 97 - stack * 2.4f - s.Any(0, 8); y -= 3.5f)
                s.Sprite(stack * 12.5f, y, 3, "0112", 0xC8700A, 0xF0B01E, 0xFFE88A);
        }
    }

    public static void PixelKeep(Sketch s)
    {
        // Bands are 10 apart but 10.5 high, so no seam shows between them. The last one mixes past
        // 1, at 9 / 8, but the ground strip covers it.
        for (var (band, y) = (0, 0); y < 100; band++, y += 10)
            s.Box(0, y, 100, 10.5f, Ink.Mix(0x1A0A3A, 0xD0489A, band / 8f));
        s.Sprite(76, 8, 3, ".000. 00... 00... 00..0 .000.", 0xFFF0C0);
        for (var star = 0; star < 18; star++)
            s.Box(s.Any(0, 72), s.Any(0, 36), 1.2f, 1.2f, 0xFFD8F0);
        // The pieces need their closing spaces, which separate the last row of one from the first
        // row of the next.
        const string keep =
            "........33....... ........333...... ........0........ ......0.0.0...... ......00001...... ......00201...... " +
            "0.0.1.00001.0.0.1 00001.00001.00001 .021..00201..021. .001..00001..001. .001.0.000.0.001. .000000000000001. " +
            ".020000222000021. .000002222200001. .000002222200001. 00000022222000001";
        // Sixteen rows of 4.5 make 72, so from y 18 the keep stands exactly on the ground at 90.
        s.Sprite(12, 18, 4.5f, keep, 0x1C1440, 0x4A3A8A, 0xFFC83D, 0x2DEBD2);
        s.Box(0, 90, 100, 10, 0x0C0820);
        s.Sprite(39, 91, 4.5f, "00000 0.0.0", 0x8A5A2A);
    }

    public static void StarCartridge(Sketch s)
    {
        s.Sky(0x00A8B8, 0x045A8A);
        for (var ray = 0; ray < 360; ray += 30)
            s.Path(Through(new(50, 50), Around(50, 50, 90, ray), Around(50, 50, 90, ray + 15)), Ink.Faint(0x04204A, 0.4f));
        s.At(52, 50, 1, 12, () =>
        {
            s.Neon("M-27,-34 H20 L27,-27 V28 H22 V35 H-22 V28 H-27Z", Ink.Down(-34, 35, 0x2A2E4A, 0x12142A), 0xE8FFFF, 0.9f);
            s.Box(-21, -24, 42, 42, Ink.Down(-24, 18, 0xFF2E74, 0x6A1AB0), corner: 2);
            const string star = "....0.... ....0.... ...000... 000000000 .0000000. ..00000.. ..00000.. .000.000. .0.....0.";
            s.Sprite(-16, -19, 3.6f, star, 0xFFEE6A);
            for (var pin = -19; pin < 19; pin += 4)
                s.Box(pin, 27, 2.2f, 7, 0xFFC83D);
        });
    }
}
