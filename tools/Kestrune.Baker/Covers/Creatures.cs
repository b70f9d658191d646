/*
 * Paints flowers, sea life, insects and birds on the given sketch, each scene from its background
 * forward. Symmetrical bodies are described for one side inside Mirrored, around an origin that At
 * places, sizes and turns. Where parts overlap, loops and lists run so that the part meant to be
 * in front is painted last. Values drawn through Any vary details such as bubbles, leaves and
 * tentacles, while the main shapes are fixed.
 */
using static Kestrune.Baker.Sketching.Sketch;

namespace Kestrune.Baker.Covers;

/// <summary>Covers of living things.</summary>
internal static class Creatures
{
    public static void PolarBloom(Sketch s)
    {
        s.Sky(0x0A3A6A, 0x041228);
        s.Stars(90, color: 0xCFF0FF);
        s.Glow(50, 48, 52, 0x4AB8FF, 0.6f);
        for (var arm = 0; arm < 6; arm++)
        {
            // The stem lies on the mirror axis, so only the twigs of one side are listed. The
            // leaves below are turned by a further 30 degrees to fall between the arms.
            s.At(50, 48, 1, arm * 60, () => s.Mirrored(() =>
                s.Path("M0,0 V-43 M0,-36 5,-41 M0,-30 9,-38 M0,-23 11,-32 M7,-29 7,-33", 0xE0F6FF, 0.8f)));
            s.At(50, 48, 1, arm * 60 + 30, () =>
                s.Neon("M0,0 Q11,-15 0,-30 Q-11,-15 0,0Z", Ink.Faint(0x7AC8FF, 0.5f), 0xBFE8FF, 0.4f));
        }

        var pink = Ink.Down(-17, 0, 0xFFD8F0, 0xE04AA8);
        // The petals follow the angles of the arms. The gradient is measured in turned
        // coordinates, so it runs from tip to root in each petal.
        for (var petal = 0; petal < 6; petal++)
            s.At(50, 48, 1, petal * 60, () => s.Neon("M0,0 Q8,-9 0,-17 Q-8,-9 0,0Z", pink, 0xFFFFFF, 0.3f));
    }

    public static void DeepCurrent(Sketch s)
    {
        s.Sky(0x045A6A, 0x02243E, 0x010818);
        // A shaft leans to the right and widens from 6 at the surface to 14 at the bottom.
        for (var shaft = 0; shaft < 5; shaft++)
            s.Path($"M{shaft * 14},0 h6 l34,100 h-14Z", Ink.Down(0, 80, 0x6AF0E0, 0x010818) with { Alpha = 0.1f });
        for (var bubble = 0; bubble < 20; bubble++)
            s.Disc(s.Any(0, 100), s.Any(0, 100), s.Any(0.4f, 1.6f), Ink.Faint(0x9AF0FF, 0.5f), 0.25f);
        foreach (var (x, y, size) in new[] { (16, 22, 0.3f), (86, 72, 0.38f), (60, 32, 1f) })
        {
            s.At(x, y, size, 22, () =>
            {
                s.Glow(0, -4, 40, 0x3AE0FF, 0.6f);
                for (var root = -16; root <= 16; root += 4)
                {
                    // Of the nine tentacles, the three rooted at -4, 0 and 4 are arms, drawn
                    // thicker and in pink.
                    var (length, phase, isArm) = (s.Any(42, 66), s.Any(0, 2), Math.Abs(root) < 5);
                    // The sway is multiplied by t, so a tentacle is still at its root and swings
                    // widest at its tip. It also draws inwards, from 16 to 9.6 before the sway.
                    // The longest ends at 4 + 66 = 70, where the gradient ends too.
                    var tentacle = Curve(t => new(root * (1 - t * 0.4f) + 4 * t * MathF.Sin(t * 10 + phase), 4 + t * length));
                    s.Path(tentacle, Ink.Down(0, 70, isArm ? 0xFF9AE8 : 0x9AF8FF, 0x1A4A9A), isArm ? 1.4f : 0.5f);
                }

                // The bell comes after the tentacles to cover their roots at y 4.
                var jelly = Ink.Down(-18, 8, 0x8AF4FF, 0x5A3AC8) with { Alpha = 0.8f };
                s.Neon("M-22,4 C-24,-26 24,-26 22,4 Q0,11 -22,4Z", jelly, 0xD8FFFF);
                s.Mirrored(() => s.Path("M0,-18 Q14,-12 14,6 M0,-18 Q5,-8 5,7", Ink.Faint(0xFFFFFF, 0.5f), 0.4f));
            });
        }
    }

    public static void FireflyCanopy(Sketch s)
    {
        s.Sky(0x02140A, 0x0E5A32, 0x02140A);
        s.Glow(54, 56, 50, 0x6AD85A, 0.5f);
        for (var tree = 0; tree < 16; tree++)
        {
            // Scatters the trunks without drawing a number: 0, 37, 74, 7, 44 and so on. As 37 and
            // 104 share no factor, no two of the sixteen land on the same x.
            var x = tree * 37 % 104;
            var trunk = $"M{x},102 Q{x + 3},50 {x - 2},0 M{x + 1},{30 + tree} q6,-8 12,-26";
            // Later trees stand in front, darker and thicker, growing from 1 to 4.75.
            s.Path(trunk, Ink.Mix(0x14623A, 0x010A06, tree / 14f), 1 + tree * 0.25f);
        }

        for (var leaf = 0; leaf < 150; leaf++)
        {
            var green = Ink.Mix(0x021A0C, 0x1E8A42, s.Any(0, 1));
            s.At(s.Any(0, 100), s.Any(-4, 16), 1, s.Any(-70, 70), () => s.Path("M0,0 Q4,5 0,11 Q-4,5 0,0Z", green));
        }

        for (var fly = 0; fly < 46; fly++)
        {
            var (x, y, size) = (s.Any(4, 98), s.Any(28, 92), s.Any(0.3f, 1.2f));
            s.Glow(x, y, size * 7, 0xD8FF3A, 0.8f);
            s.Disc(x, y, size, 0xFAFFB0);
        }
    }

    public static void RedHorizon(Sketch s)
    {
        s.Sky(0x14020A, 0x6A0414, 0xF01A2A);
        s.Disc(50, 46, 36, Ink.Down(10, 82, 0xFF5A3A, 0xD00A2A));
        // The stripes repeat the sky's colours over the full height, so the sun looks cut through.
        // They thicken downwards from 0.5 at y 50 to 3 at y 80.
        for (var y = 50; y < 84; y += 6)
            s.Box(0, y, 100, (y - 44) / 12f, Ink.Down(0, 100, 0x14020A, 0x6A0414, 0xF01A2A));
        s.Box(0, 84, 100, 16, 0x0A0106);
        s.At(50, 52, 1, 0, () => s.Mirrored(() =>
        {
            // The outline reaches 0.3 past the mirror axis, so that the halves overlap and leave
            // no gap down the middle.
            s.Path("M-0.3,-17 9,-19 21,-36 25,-14 31,2 25,3 29,14 16,18 8,32 -0.3,35Z", 0x0A0106);
            s.Path("M13,-18 20,-29 22,-15Z M0,-12 5,4 6,22 M25,3 12,12 6,22 M0,29 4,24 H0", Ink.Faint(0xFF3B3F, 0.8f), 0.45f);
            s.Path("M6,1 10,-4 18,-6 14,0Z", 0xFFE8A0);
        }));
    }

    public static void NightSwifts(Sketch s)
    {
        s.Sky(0x0A0A2E, 0x1A3A7A, 0x3AA8B0, 0xE8E0A0);
        s.Stars(40, 35);
        // Counts down so that the leading bird, number 0, is painted last and over the others.
        for (var bird = 15; bird >= 0; bird--)
        {
            var place = Around(50, 52, 12 + bird * 2.6f, bird * 62 - 40);
            // The leader is 1.5 in size; the followers shrink from about 0.59 to 0.23 as the
            // spiral widens from 14.6 to 51.
            var size = bird == 0 ? 1.5f : 0.62f - bird * 0.026f;
            s.At(place.X, place.Y, size, 48 + s.Any(-14, 14), () => s.Mirrored(() =>
            {
                s.Line(24, 12, 24, 50, Ink.Faint(0xCFFFF4, 0.35f), 0.4f);
                s.Neon("M0,-9 Q2,-8 2.4,-5 Q17,-8 24,11 Q14,0 2.4,2 L1.6,9 4,20 0,13", 0x060620, 0x7CC4D4, 0.3f);
                s.Line(0, -8, 0, 12, 0x060620, 0.8f);
            }));
        }
    }

    public static void KestrelAscending(Sketch s)
    {
        s.Sky(0x1A0630, 0x112540, 0x03141A);
        s.Stars(50);
        s.Glow(50, 40, 58, 0xFF2E74, 0.7f);
        s.Path(Figure(50, 46, 6, 30, 42), 0x2DEBD2, 1);
        s.Path(Figure(50, 46, 6, 30, 46), Ink.Faint(0x2DEBD2, 0.4f), 0.4f);
        s.At(50, 50, 1, 0, () => s.Mirrored(() =>
        {
            s.Path("M1,28 2,52 M4,27 12,52", Ink.Down(26, 52, 0xFFE08A, 0x2DEBD2), 0.7f);
            // Feather 0 is the longest, at full size and turned to -50, and is painted last.
            // Feather 7 is down to 0.475 and turned to 20.
            for (var feather = 7; feather >= 0; feather--)
            {
                var plume = Ink.Mix(0xFFE9A0, 0xFF4A3A, feather / 7f);
                s.At(3, 2, 1 - feather * 0.075f, feather * 10 - 50, () =>
                    s.Neon("M0,0 Q24,-11 56,-2 Q30,5 0,3Z", plume, 0x3A0A2A, 0.4f));
            }

            s.Neon("M0,10 3,10 9,28 0,32", 0xFF7A2E, 0x3A0A2A, 0.4f);
            // Painted after the wings and tail, as the body has to cover the feathers' common root
            // at 3,2.
            s.Path("M-0.2,-22 2,-18 Q5,-15 4,-10 Q9,0 3,14 L-0.2,22Z", Ink.Down(-22, 20, 0xFFFFFF, 0xFFC86A));
            s.Path("M1.4,-15 3.6,-14 3,-10Z", 0x3A0A2A);
        }));
    }
}
