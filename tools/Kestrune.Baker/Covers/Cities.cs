/*
 * Paints streets, buildings and a storm on the given sketch, from the sky forward, with later
 * shapes covering earlier ones. Loops place the repeated parts, such as windows, lanterns and
 * rain. Inside a block given to At, coordinates are relative to the point named there, and a block
 * given to Mirrored describes one side only. The blocks read loop variables, so they count on
 * being run before the loop moves on.
 */
namespace Kestrune.Baker.Covers;

/// <summary>Covers of streets and buildings.</summary>
internal static class Cities
{
    public static void GlassHarbour(Sketch s)
    {
        s.Sky(0x1A0624, 0x6A1250, 0xE0407A, 0x1A0624);
        s.Box(0, 64, 100, 36, Ink.Down(64, 100, 0x2A0A36, 0x0A0414));
        // The order is that of painting, not of place: the tower from 14 to 28 comes after the one
        // starting at 26 and stands in front of it.
        foreach (var (x, width, top) in new[] { (4, 12, 40), (40, 11, 30), (26, 12, 10), (14, 14, 26), (48, 10, 46) })
        {
            // The roof slants, with the left wall ending 7 lower than the right. The windows below
            // start at top + 10 to stay clear of it.
            var tower = $"M{x},64 V{top + 7} L{x + width},{top} V64Z";
            s.Neon(tower, Ink.Down(top, 64, 0x7FE8FF, 0x3A1466) with { Alpha = 0.6f }, 0xBFF4FF, 0.4f);
            for (var y = top + 10; y < 63; y += 3)
                s.Line(x + 2, y, x + s.Any(3, width - 2), y, Ink.Faint(0xFFFFFF, 0.6f), 0.4f);
            s.Reflection(x + width / 2f, 66, width, 0x7FE8FF);
        }

        s.Path("M74,64 V30 H82 V64 M74,56 82,48 74,40 82,32 M60,30 H97 L78,19Z M78,19 V30 M64,30 V42", 0xFFB3CE, 0.8f);
        s.Box(59, 42, 10, 5, 0xFF2E74);
        s.Reflection(78, 66, 18, 0xFF2E74);
    }

    public static void AmberLine(Sketch s)
    {
        s.Sky(0x1E1204, 0x120A04);
        for (var street = 5; street < 100; street += 10)
            s.Path($"M{street},0 V100 M0,{street} H100", Ink.Faint(0xFFB12E, 0.1f), 0.3f);
        s.Path("M-2,25 H25 L55,55 V102", 0x7A3E12, 2);
        s.Path("M85,-2 V45 L65,65 V75 L92,102", 0x8A6A3A, 2);
        for (var strand = 0; strand < 3; strand++)
        {
            // Bends shift by two fifths of the gap, so neighbouring strands move 2 across and 5
            // down. On the 45 degree stretch that leaves 7 / 1.414, about 4.95, between them,
            // nearly the 5 of the level stretches. A gap that is no multiple of 5 would be cut to
            // a whole number here.
            var gap = strand * 5;
            var route = $"M-2,{68 + gap} H{22 + gap * 2 / 5} L{62 + gap * 2 / 5},{28 + gap} H102";
            s.Path(route, Ink.Mix(0xFFD76B, 0xFF6A14, strand / 2f), 3.4f);
        }

        foreach (var (x, y, radius) in new[] { (44, 52, 10), (85, 33, 5), (11, 73, 5), (25, 25, 3), (55, 85, 3), (85, 12, 3) })
        {
            // The dark disc goes first to blot out the lines that run through the stop, then the
            // ring is drawn on top.
            s.Disc(x, y, radius, 0x120A04);
            s.Disc(x, y, radius, 0xFFF2D0, radius / 3.5f);
        }
    }

    public static void PaperLanterns(Sketch s)
    {
        s.Sky(0x0A1030, 0x241040, 0x120820);
        for (var far = 0; far < 30; far++)
            s.Box(s.Any(0, 100), s.Any(20, 100), 1.6f, 2.2f, Ink.Faint(0xFFA24A, s.Any(0.2f, 0.8f)), corner: 0.6f);
        // The largest lantern comes last, so it hangs in front.
        var lanterns = new[] { (18, 28, 0.55f, 0xFFA22E), (84, 66, 0.6f, 0xFF7A2E), (54, 44, 1.15f, 0xF02A3A) };
        foreach (var (x, y, size, color) in lanterns)
        {
            // The cord is drawn in page coordinates down to the lantern's centre, and the body
            // painted afterwards hides its lower end.
            s.Line(x, 0, x, y, 0x8A5A4A, 0.4f);
            s.At(x, y, size, 0, () =>
            {
                s.Glow(0, 0, 42, color, 0.6f);
                s.Oval(0, 0, 20, 18, color);
                s.Glow(0, 2, 19, 0xFFF0A0, 1);
                // The ribs differ in width but share the body's height of 18, so they all meet at
                // its top and bottom.
                for (var rib = 4; rib < 20; rib += 6)
                    s.Oval(0, 0, rib, 18, Ink.Faint(0x6A0A1A, 0.55f), 0.5f);
                s.Path("M-7,-20 H7 V-16 H-7Z M-7,16 H7 V20 H-7Z", 0x2A0A14);
                s.Path("M0,20 V36 M0,25 -2,35 M0,25 2,35", 0xFFC857, 0.7f);
            });
        }
    }

    public static void AfterglowAvenue(Sketch s)
    {
        s.Sky(0x2A1060, 0x9A3AB0, 0xFF8FA8, 0xFFC9A0, 0x1A0A38);
        s.Box(0, 68, 100, 32, 0x160830);
        s.At(50, 68, 1, 0, () => s.Mirrored(() =>
        {
            s.Line(1, 0, 46, 33, 0xFF6FD8, 0.8f);
            // Gives five palms, at sizes 0.14, 0.23, 0.37, 0.60 and 0.96. Their feet move outwards
            // in step with their size, which keeps them on one line from the vanishing point, and
            // the nearest is painted last.
            for (var size = 0.14f; size < 1.2f; size *= 1.62f)
                s.At(40 * size, 20 * size, size, 0, () => Palm(s));
        }));
        s.Path("M38,92 V86 L42,80 H58 L62,86 V92Z", 0x05020E);
        s.Path("M40,86.5 H47 M53,86.5 H60", 0xFF3B5F, 1.5f);
        s.Reflection(50, 94, 22, 0xFF3B5F);
    }

    public static void StormSpire(Sketch s)
    {
        s.Sky(0x0A0E18, 0x3A4A66, 0x141A2A);
        s.Glow(62, 30, 50, 0xB8C8FF, 0.8f);
        for (var cloud = 0; cloud < 40; cloud++)
            s.Oval(s.Any(-5, 105), s.Any(-4, 14), s.Any(8, 16), s.Any(3, 6), Ink.Mix(0x0A0E18, 0x46527A, s.Any(0, 1)));
        for (var rain = 0; rain < 130; rain++)
            s.At(s.Any(0, 100), s.Any(14, 100), 1, 18, () => s.Line(0, 0, 0, 7, Ink.Faint(0xB8C8FF, 0.3f), 0.2f));
        // The bolts meet at 62,30, which is also the tip of the spire and the centre of the glow
        // and the sparkle, so these have to move together.
        s.Path("M20,8 32,16 30,21 46,22 48,28 62,30 M32,16 18,30 22,36 10,52 M94,10 82,18 84,24 62,30", 0xFFFBC8, 1);
        // The side branches start from corners of the main bolts above.
        s.Path("M22,36 28,46 M46,22 38,36 40,42 M84,24 92,38 88,46", 0xC8B8FF, 0.45f);
        s.Neon("M62,30 64,50 69,54 66,58 68,76 74,80 80,102 H44 L50,80 56,76 58,58 55,54 60,50Z", 0x060810, 0x9FB4F0, 0.4f);
        s.Path("M58,54 H66 M62,62 V96", 0xFFE24A, 0.9f);
        s.Sparkle(62, 30, 9, 0xFFFFFF);
    }

    /// <summary>
    /// Draws a palm with its foot at the origin and its crown at -2,-62, so the caller sets place
    /// and size. Four turns from -50 to 40, each mirrored about the crown, give eight fronds.
    /// </summary>
    private static void Palm(Sketch s)
    {
        s.Path("M0,0 Q3,-34 -2,-62", 0x12062A, 2.2f);
        for (var turn = -50; turn <= 40; turn += 30)
            s.At(-2, -62, 1, 0, () => s.Mirrored(() => s.At(0, 0, 1, turn, () =>
                s.Path("M0,0 Q10,-8 19,4 Q10,-2 0,0Z", 0x12062A))));
    }
}
