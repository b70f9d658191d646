/*
 * Paints cover pictures, one public method for each, out of plain shapes given to the Sketch.
 * Paint goes on from back to front: sky first, then lights and bodies, then the details in front,
 * so moving a call changes what hides what. Shapes drawn inside At have coordinates about the
 * point handed to it. Cloud is shared within CloudLadder, where its calls before and after the
 * ladder put clouds behind and in front of it.
 */
using static Kestrune.Baker.Sketching.Sketch;

namespace Kestrune.Baker.Covers;

/// <summary>Covers of the upper air and of space.</summary>
internal static class Skies
{
    public static void LowOrbit(Sketch s)
    {
        s.Sky(0x08061E, 0x1C1048);
        s.Stars(90);
        s.Glow(84, 104, 100, 0x8A5AFF);
        s.Disc(84, 116, 68, Ink.Down(48, 100, 0xA98BFF, 0x3A1C9A, 0x140A44));
        // Six rings shrink from radius 68 to 33 and thin from 2.2 to 0.7. Their centre lies 4
        // right of and 6 below the planet's.
        for (var band = 0; band < 6; band++)
            s.Disc(88, 122, 68 - band * 7, Ink.Faint(0xD8C8FF, 0.22f), 2.2f - band * 0.3f);
        s.Disc(84, 116, 68, 0xE6DCFF, 0.8f);
        s.Disc(84, 116, 95, Ink.Faint(0xD8C8FF, 0.6f), 0.3f);
        s.At(36, 34, 1.1f, -32, () => s.Mirrored(() =>
        {
            s.Neon("M7,-5 H24 V5 H7Z", 0x123A7A, 0x2DEBD2, 0.5f);
            s.Path("M0,0 H24 M13,-5 V5 M18.5,-5 V5", 0x2DEBD2, 0.4f);
            s.Path("M-1,-6 H3.5 V6 H-1Z M-1,7 Q5,7 6,12 H-1Z", 0xF1ECFF);
        }));
    }

    public static void CloudLadder(Sketch s)
    {
        s.Sky(0x1450C8, 0x4AA0F0, 0xF0B8D8);
        s.Glow(72, 8, 40, 0xFFFFFF);
        Cloud(s, 20, 30, 0.7f);
        Cloud(s, 88, 52, 0.8f);
        s.Path("M24,100 67,8 M50,100 75,8", 0xFFE98A, 1.5f);
        // Rung ends follow the two rails: at height 0 they are x 24 and 50, at height 1 they are
        // 67 and 75. The heights run 0.1, 0.225, 0.336 and so on, each gap 0.89 of the last, which
        // makes the ladder recede.
        for (var (height, gap) = (0.1f, 0.125f); height < 0.99f; height += gap, gap *= 0.89f)
            s.Line(24 + 43 * height, 100 - 92 * height, 50 + 25 * height, 100 - 92 * height, 0xFFE98A, 1.5f - height);
        Cloud(s, 78, 94, 1.5f);
        Cloud(s, 16, 98, 1.4f);
        s.Sparkle(71, 8, 8, 0xFFFFFF);
    }

    public static void SolarSail(Sketch s)
    {
        s.Sky(0x1A0A04, 0x0A0612);
        s.Stars(50);
        s.Glow(6, 6, 100, 0xFF9A1E, 0.9f);
        // Rays start at radius 30, just outside the sun's disc of 26.
        for (var ray = 0; ray < 90; ray += 4)
            s.Line(Around(6, 6, 30, ray), Around(6, 6, s.Any(45, 110), ray), Ink.Faint(0xFFD76B, 0.35f), 0.3f);
        s.Disc(6, 6, 26, Ink.Down(0, 32, 0xFFFFE8, 0xFFC83D));
        for (var quarter = 0; quarter < 4; quarter++)
        {
            var foil = Ink.Mix(0xFFE9A0, 0x9A4A0E, new[] { 0.65f, 1, 0.4f, 0 }[quarter]);
            s.At(62, 60, 1, quarter * 90 + 14, () =>
            {
                s.Neon("M1,-2 V-34 Q13,-14 33,-2Z", foil, 0xFFF6D8, 0.4f);
                s.Path("M1,-23 Q9,-10 22,-2 M1,-12 Q5,-6 11,-2", Ink.Faint(0x3A1A04, 0.5f), 0.3f);
            });
        }

        s.Disc(62, 60, 2.4f, 0x2DEBD2);
    }

    public static void GravityWell(Sketch s)
    {
        s.Sky(0x020208, 0x0A0420);
        s.Stars(60, 40);
        // The circle is flattened to 0.36 and sinks as it narrows: radius 90 adds about 3.6 to y,
        // radius 3 adds 66. The 2 keeps the division finite at radius 0.
        static Vector2 Funnel(float radius, float degrees) =>
            Around(0, 0, radius, degrees) * new Vector2(1, 0.36f) + new Vector2(50, 38 + 330 / (radius + 2));
        var wire = Ink.Down(20, 100, 0x1A2A8A, 0x3A8AFF, 0xFF2EC8);
        for (var spoke = 0; spoke < 360; spoke += 15)
            s.Path(Curve(t => Funnel(3 + t * t * 90, spoke + 40 * (1 - t))), wire, 0.35f);
        for (var radius = 3.5f; radius < 90; radius *= 1.3f)
            s.Path(Curve(t => Funnel(radius, t * 360)), Ink.Mix(0xFF2EC8, 0x2A6AFF, radius / 30), 0.45f);
        s.Glow(50, 32, 30, 0xFF8AD8);
        s.Disc(50, 32, 12, 0x000000);
        s.Disc(50, 32, 12, 0xFFE8F8, 0.9f);
    }

    private static void Cloud(Sketch s, float x, float y, float size) => s.At(x, y, size, 0, () => s.Path(
        "M-24,8 A7,7 0 0 1 -19,-4 A10,10 0 0 1 -2,-10 A9,9 0 0 1 14,-4 A7,7 0 0 1 24,8Z", Ink.Down(-14, 6, 0xF4ECFF, 0x7A6AD0)));
}
