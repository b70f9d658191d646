/*
 * Paints covers from repeated geometry: rings, dot grids, streaks, shards and nested figures.
 * Loops compute the shapes from a centre, an angle and a radius, with Curve tracing a function of
 * t and Around turning angle and radius into a point. Drawn numbers add irregularity; where
 * several shapes must share a drawn point, the points are stored first. Paint order again decides
 * what lies in front.
 */
using static Kestrune.Baker.Sketching.Sketch;

namespace Kestrune.Baker.Covers;

/// <summary>Covers that are more design than scene.</summary>
internal static class Patterns
{
    public static void AcidOrchard(Sketch s)
    {
        s.Sky(0x2A0458, 0x14022E);
        // Nine whole waves fit in one turn, so the curve ends where it began; a fraction of a wave
        // would leave a step. Adding ring to the phase shifts the waves from one ring to the next.
        for (var ring = 22; ring < 90; ring += 6)
            s.Path(Curve(t => Around(54, 44, ring + 2 * MathF.Sin(t * MathF.Tau * 9 + ring), t * 360)), 0x7A1AD8, 2.2f);
        // Here length is the y at which a drip ends, not a distance. The drips start at 55, behind
        // the disc painted next.
        foreach (var (x, length) in new[] { (36, 76), (46, 92), (57, 82), (68, 96), (76, 72) })
            s.Line(x, 55, x, length, 0x8AE80A, 4.2f);
        s.Disc(54, 44, 30, 0x6AD00A);
        s.Disc(54, 44, 27, 0xE8FFB0);
        for (var segment = 0; segment < 9; segment++)
        {
            s.At(54, 44, 1, segment * 40, () =>
            {
                // A segment spans about 36 of its 40 degrees seen from the centre, leaving a pale
                // gap to its neighbour.
                s.Path("M0,-3 -7.4,-23 Q0,-27 7.4,-23Z", Ink.Down(-25, 0, 0x5AC00A, 0xC8F82A));
                s.Oval(0, -15, 1, 2.4f, 0x2A0458);
            });
        }
    }

    public static void RubberLightning(Sketch s)
    {
        const string bolt =
            "M6,-42 Q-6,-14 -24,6 Q-10,9 -3,5 Q-4,24 -14,44 Q12,20 25,-11 Q12,-13 5,-9 Q14,-24 24,-40 Q15,-44 6,-42Z";
        s.Sky(0xE8B800, 0xE87A00);
        // Odd rows move by half a step of 2.5. The dots grow from 0.2 at the upper right to 3.2 at
        // the lower left; beyond 2.5 neighbours in a row run together.
        for (var y = 0; y <= 20; y++)
        {
            for (var x = 0; x <= 20; x++)
                s.Disc(x * 5 + y % 2 * 2.5f, y * 5, 0.2f + Math.Max(0, y - x + 10) * 0.1f, 0xB0104A);
        }

        // The blue copy lies 6 to the right and 3 below, and the dark bolt painted over it leaves
        // it showing as a shadow.
        s.At(58, 52, 1, 10, () => s.Neon(bolt, 0x00B8D8, 0x14062A, 1.4f));
        s.At(52, 49, 1, 10, () =>
        {
            s.Neon(bolt, 0x14062A, 0x14062A, 2.4f);
            s.Path("M9,-37 Q0,-16 -14,1 M17,-6 Q12,6 4,17", 0xFFFFFF, 1.2f);
        });
    }

    public static void PrismRain(Sketch s)
    {
        int[] spectrum = [0xFF2E4A, 0xFF8A1E, 0xFFE23A, 0x3AE86A, 0x2AC8FF, 0x5A5AFF, 0xC84AFF];
        s.Sky(0x0C0C1A, 0x161430);
        for (var streak = 0; streak < 170; streak++)
        {
            // The colour follows the place, not chance: x / 100 * 7 is 3.5 at the middle, which
            // gives index 3. An x of 100 would fall outside the list.
            var (x, y) = (s.Any(0, 100), s.Any(-5, 100));
            s.Line(x, y, x, y + s.Any(3, 12), Ink.Faint(spectrum[(int)(x / 100 * 7)], s.Any(0.2f, 0.9f)), 0.5f);
        }

        for (var ripple = 1; ripple < 5; ripple++)
            s.Oval(50, 88, ripple * 10, ripple * 2, Ink.Across(10, 90, spectrum), 0.5f);
        const string drop = "M50,10 C56,28 73,40 73,56 A23,23 0 0 1 27,56 C27,40 44,28 50,10Z";
        s.Path(drop, Ink.Across(27, 73, spectrum));
        // The facets have corners at 20,50 and 80,50, outside the drop, so they need the clip. The
        // outline follows to cover the cut edges.
        s.Inside(drop, () =>
        {
            s.Path("M50,10 40,52 20,50Z M40,52 50,80 60,52Z M60,52 80,50 76,74Z", Ink.Faint(0x0C0C1A, 0.45f));
            s.Path("M50,10 40,52 50,80 60,52Z M20,50 40,52 H60 L80,50 M40,52 28,70 M60,52 72,70", 0xFFFFFF, 0.4f);
        });
        s.Path(drop, 0xFFFFFF, 0.9f);
    }

    public static void StaticGarden(Sketch s)
    {
        s.Sky(0x1A1C20, 0x0A0C0E);
        // The cast puts the flecks on whole rows, and being 0.5 high they leave a dark line
        // between rows.
        for (var fleck = 0; fleck < 1500; fleck++)
            s.Box(s.Any(-2, 100), (int)s.Any(0, 100), s.Any(0.5f, 4), 0.5f, Ink.Faint(0xC8D0D8, s.Any(0, 0.3f)));
        foreach (var (x, y, radius, petals) in new[] { (20, 50, 14, 5), (84, 60, 12, 7), (56, 32, 25, 6) })
        {
            // The sixth power is close to 0 near both ends, so the stem leaves the flower and the
            // page straight and shakes, by at most 5, only around its middle.
            var stem = Curve(t => new(x + 5 * MathF.Sin(t * 34) * MathF.Pow(MathF.Sin(t * MathF.PI), 6), y + t * (102 - y)));
            s.Path(stem, 0x3AF08A, 0.8f);
            // Two copies are shifted to either side first, and the pale one in the centre is
            // painted over them.
            foreach (var (shift, color) in new[] { (-1.3f, 0x1AD8FF), (1.3f, 0xFF2E74), (0, 0xFFE8F0) })
            {
                // The radius falls to 0 once per petal, for five petals at t = 0.2, 0.4 and so on.
                // Without the absolute value every second petal would be thrown to the opposite
                // side.
                var flower = Curve(t => Around(x + shift, y, radius * MathF.Abs(MathF.Sin(t * MathF.PI * petals)), t * 360));
                s.Neon(flower, Ink.Faint(0xFF2E74, 0.3f), color, 0.6f);
            }

            s.Disc(x, y, radius / 6f, 0xFFE24A);
        }
    }

    public static void BlackIce(Sketch s)
    {
        const int cracks = 13;
        s.Sky(0x010204, 0x010204);
        // Thirteen cracks lie about 27.7 degrees apart and move by at most 9, so they keep their
        // order. The array fixes the draws; a bare query would draw new angles for each ring.
        var angles = Enumerable.Range(0, cracks).Select(crack => crack * 360f / cracks + s.Any(-9, 9)).ToArray();
        // Holds points by ring, then by crack, so that neighbouring shards share corners. Even at
        // the extremes of the random factor the rings do not cross: 36 * 1.25 = 45 stays below 62
        // * 0.75 = 46.5. Radius 0 makes the innermost shards triangles.
        var web = new[] { 0, 7, 18, 36, 62, 130 }
            .Select(radius => angles.Select(angle => Around(64, 36, radius * s.Any(0.75f, 1.25f), angle)).ToArray()).ToArray();
        // Starts at the last ring but one, since a shard also needs the ring outside it, and works
        // inwards.
        for (var ring = web.Length - 2; ring >= 0; ring--)
        {
            for (var crack = 0; crack < cracks; crack++)
            {
                var next = (crack + 1) % cracks;
                var shard = Through(web[ring][crack], web[ring + 1][crack], web[ring + 1][next], web[ring][next]) + "Z";
                // The growing exponent darkens the outer shards: a draw of 0.5 gives 0.25 in ring
                // 0 but about 0.016 in ring 4.
                var sheen = Ink.Mix(0x010204, 0x4A7A92, MathF.Pow(s.Any(0, 1), 2 + ring));
                s.Neon(shard, sheen, Ink.Mix(0xF0FCFF, 0x2A5A72, ring / 4f), 0.55f - ring * 0.07f);
            }
        }

        s.Glow(64, 36, 20, 0xCFF4FF, 0.9f);
    }

    public static void Hyperlane(Sketch s)
    {
        s.Sky(0x0A0428, 0x14043A);
        for (var streak = 0; streak < 150; streak++)
        {
            var (angle, start) = (s.Any(0, 360), s.Any(8, 55));
            var ink = Ink.Mix(0x1AE0FF, 0xFF2EC8, s.Any(0, 1)) with { Alpha = 0.7f };
            // Length and thickness both grow with the distance from the centre, which gives the
            // depth: a streak starting at 10 is 7 long, one starting at 50 is 35.
            s.Line(Around(50, 54, start, angle), Around(50, 54, start * 1.7f, angle), ink, start / 80);
        }

        s.Glow(50, 54, 30, 0xFFFFFF, 0.9f);
        // Eight triangles with radii from 5 to about 85, each half as large again as the last,
        // turned 4 degrees further and drawn in proportion thicker.
        for (var (gate, radius) = (0, 5f); radius < 100; gate++, radius *= 1.5f)
            s.Path(Figure(50, 54, 3, gate * 4 - 110, radius), gate % 2 == 0 ? 0x3AF0FF : 0xFF4AD8, radius / 22);
    }
}
