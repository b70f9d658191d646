/*
 * Paints land, sea and sky on the given sketch, starting with the sky and its lights and ending
 * with the nearest shapes. That order carries the scenes: hills hide half a sun, a mountain hides
 * where its sparks start, and reflections lie on water or ground painted before them. Outlines
 * needed more than once are kept in a constant, so that fill, clip and edge agree. Coordinates run
 * from 0 to 100, with y growing downwards.
 */
using static Kestrune.Baker.Sketching.Sketch;

namespace Kestrune.Baker.Covers;

/// <summary>Covers of land and sea.</summary>
internal static class Landscapes
{
    public static void FirstLight(Sketch s)
    {
        s.Sky(0x04202E, 0x0A5C68, 0x5FE0C4, 0x03141A, 0x03141A);
        s.Stars(40, 28);
        // The square spreads the rings ever wider, from a radius of 15.3 to 60.8, while their
        // strength falls from 0.5 to about 0.08.
        for (var ring = 1; ring < 7; ring++)
            s.Disc(50, 56, 14 + ring * ring * 1.3f, Ink.Faint(0xD8FFF0, 0.5f / ring), 0.4f);
        s.Glow(50, 54, 40, 0xFFE6A0);
        s.Disc(50, 56, 14, Ink.Down(42, 58, 0xFFFBE0, 0xFFC46B));
        // The level stretch from x 36 to 64 at y 56 is exactly as wide as the sun and runs through
        // its centre, so the upper half shows as rising. Moving or resizing the sun means changing
        // this line too.
        const string hills = "M-2,42 10,48 18,44 36,56 H64 L78,47 86,50 102,39 V102 H-2Z";
        s.Neon(hills, Ink.Down(40, 90, 0x07404C, 0x03141A), 0x2DEBD2, 0.4f);
        s.Neon("M49,56 C40,64 62,68 44,80 36,86 28,94 24,102 H88 C70,92 62,86 66,78 72,66 46,64 51,56Z", 0x04222A, 0x2DEBD2);
        s.Path("M56,100 Q53,95 53,91 M53,87 Q54,83 55,81 M57,77 58,74 M56,69 54,67", 0xFFE6A0, 1);
    }

    public static void SaltAndNeon(Sketch s)
    {
        s.Sky(0xFF4F8B, 0xFF8A6B, 0xFFC27A);
        s.Disc(74, 24, 11, 0xFFF3D6);
        const string wave = "M-2,102 V66 C8,56 10,24 38,22 54,21 64,32 62,44 56,36 44,38 44,52 44,72 74,78 102,68 V102Z";
        s.Path(wave, Ink.Down(20, 100, 0x00B9C9, 0x05486E, 0x041C3C));
        // The ovals reach far beyond the wave, up to 67 across from their centre, and only this
        // clip keeps them inside. The white edge is drawn afterwards to cover their cut ends.
        s.Inside(wave, () =>
        {
            for (var band = 0; band < 9; band++)
                s.Oval(56 + band, 50 + band, 15 + band * 6.5f, 17 + band * 5, Ink.Faint(0x7DFFF0, 0.9f - band * 0.09f), 0.7f);
        });
        s.Path(wave, 0xE9FFFB, 1);
        for (var drop = 0; drop < 26; drop++)
            s.Disc(s.Any(58, 74), s.Any(36, 62), s.Any(0.3f, 1.1f), 0xFFFFFF);
    }

    public static void MesaMirage(Sketch s)
    {
        s.Sky(0x2A0B3D, 0xA3304A, 0xFF9A3D, 0xFFD27A);
        s.Disc(62, 42, 22, Ink.Down(20, 64, 0xFFF0B0, 0xFF7A2E));
        s.Path("M40,72 48,62 50,52 H58 L59,58 H63 L64,48 H67 L69,62 80,66 83,56 H100 V72Z", 0x8A2A3A);
        s.Neon("M-2,30 H18 L20,38 H25 L27,58 44,72 H-2Z", Ink.Down(30, 72, 0x5A1632, 0x2A0B24), 0xFF9A3D, 0.4f);
        s.Box(0, 72, 100, 28, Ink.Down(72, 100, 0x4A1428, 0x14061A));
        // Has to follow the ground, which would otherwise cover it.
        s.Reflection(60, 74, 40, 0xFF9A3D);
        s.Path("M84,102 V62 M84,84 H79 Q76,84 76,80 V72 M84,78 H89 Q92,78 92,74 V68", 0x10041A, 4);
    }

    public static void MoonFerry(Sketch s)
    {
        s.Sky(0x060B24, 0x16265E, 0x2B4590, 0x060B24);
        s.Stars(60, 60);
        s.Glow(50, 38, 48, 0x9DB8FF, 0.5f);
        s.Disc(50, 38, 27, Ink.Down(10, 66, 0xF1F2E4, 0xA9BCE6));
        foreach (var (x, y, radius) in new[] { (40, 26, 5f), (60, 32, 3.5f), (52, 20, 2f), (34, 42, 3f), (66, 44, 2f) })
            s.Disc(x, y, radius, Ink.Faint(0x6F82BC, 0.35f));
        s.Box(0, 68, 100, 32, Ink.Down(68, 100, 0x101E52, 0x040818));
        s.Reflection(50, 72, 44, 0xD6E0FF);
        s.Path("M20,61 H82 L75,70 H26Z M30,61 V54 H70 V61Z M37,54 V49 H62 V54Z M51,49 52,40 H57 L56,49Z", 0x050920);
        // Nine windows fill the lower cabin, which spans 30 to 70, with 3 left free at either end.
        for (var x = 33; x < 68; x += 4)
            s.Box(x, 56, 2, 2.4f, 0xFFC857);
    }

    public static void MagmaRun(Sketch s)
    {
        s.Sky(0x120406, 0x4A0C0A, 0x120406);
        s.Glow(50, 36, 52, 0xFF4A12, 0.9f);
        for (var bomb = 0; bomb < 34; bomb++)
        {
            // Here flown is the share of its arc that a bomb has covered: below 0.5 it is still
            // rising, and near 0.95 it is almost back at the crater's height.
            var (reach, height, flown) = (s.Any(-52, 52), s.Any(10, 38), s.Any(0.4f, 0.95f));
            // A parabola from the crater at 50,42 that peaks halfway: for a height of 20 it
            // reaches 42 - 4 * 20 * 0.25 = 22. The trail follows it up to t = 1, where the bomb
            // itself is drawn.
            Vector2 At(float t) => new(50 + reach * t * flown, 42 - height * 4 * t * flown * (1 - t * flown));
            s.Path(Curve(At), Ink.Faint(0xFF8A2E, 0.6f), 0.35f);
            s.Disc(At(1).X, At(1).Y, s.Any(0.4f, 1.1f), 0xFFE07A);
        }

        // Comes after the bombs, so the mountain covers the foot of their trails.
        s.Neon("M-2,88 24,68 41,41 47,43 53,41 59,42 74,66 102,84 V102 H-2Z", 0x0C0408, Ink.Down(40, 85, 0xFFB23D, 0x5A0E0A));
        var lava = Ink.Down(42, 100, 0xFFF0A0, 0xFF7A1E, 0xE0200C);
        s.Path("M50,43 47,54 54,63 48,74 60,86 56,101", lava, 2.6f);
        // Two of these streams start at 48,74 and 54,63, which are corners of the main stream
        // above, so the flows stay joined.
        s.Path("M44,43 38,58 40,66 28,80 M56,43 63,58 62,68 78,82 82,96 M48,74 40,86 42,98 M54,63 62,68", lava, 1);
    }

    public static void AuroraEngine(Sketch s)
    {
        s.Sky(0x050A22, 0x06243A, 0x0A4A4A);
        s.Stars(70, 70);
        for (var curtain = 0; curtain < 3; curtain++)
        {
            // Lines stand 0.5 apart but are 0.55 wide, so a curtain has no gaps.
            for (var x = 0f; x < 100; x += 0.5f)
            {
                // Each curtain hangs 15 higher than the one before and sways by 9 either way; the
                // last term lifts the hem by 14 across the page.
                var hem = 62 - curtain * 15 + 9 * MathF.Sin(x / 13 + curtain * 2) - x * 0.14f;
                var top = hem - s.Any(12, 30);
                var ink = Ink.Down(top, hem, 0x0A1436, 0x6A2CB0, 0x18C890, 0x9DFFB8) with { Alpha = 0.62f - curtain * 0.16f };
                s.Line(x, top, x, hem, ink, 0.55f);
            }
        }

        s.Ridge(88, 20, 4, Ink.Down(68, 100, 0x0C3346, 0x030A16), 0x9DFFD8);
        // The three blades are about 14 long and 120 degrees apart around the hub at 72,62.
        s.Path("M72,100 V62 M72,62 64,50 M72,62 86,62 M72,62 65,74", 0xDFFFF2, 1.1f);
        s.Disc(72, 62, 1.6f, 0xFF2E74);
    }
}
