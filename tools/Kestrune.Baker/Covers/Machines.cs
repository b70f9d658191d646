/*
 * Paints a gear lever, a copper heart, a mirror ball and a clockwork on the given sketch, with
 * later shapes covering earlier ones. Most parts are computed from angles around a centre: Around
 * gives a point, Through joins points into a path and Figure makes closed wheels and stars. The
 * centres are repeated as plain numbers within a method, so moving an object means changing them
 * all.
 */
using static Kestrune.Baker.Sketching.Sketch;

namespace Kestrune.Baker.Covers;

/// <summary>Covers of made things.</summary>
internal static class Machines
{
    public static void VelvetClutch(Sketch s)
    {
        s.Sky(0x4A0A3A, 0x1E0420);
        // Starting 100 to the left lets the seams that lean right reach the lower left corner; the
        // second set, shifted by 100, does the same for the lower right.
        for (var seam = -100; seam < 100; seam += 20)
            s.Path($"M{seam},0 l100,100 M{seam + 100},0 l-100,100", Ink.Faint(0xC83A9A, 0.28f), 0.6f);
        s.Glow(54, 48, 56, 0xC82A8A, 0.6f);
        s.Disc(54, 48, 35, Ink.Down(13, 83, 0x3A0A34, 0x0E0212));
        var gold = Ink.Down(13, 83, 0xFFF0B8, 0xD89A3A, 0xFFE08A);
        s.Disc(54, 48, 35, gold, 2);
        s.Disc(54, 48, 31, gold, 0.4f);
        s.Path("M38,32 V64 M54,30 V66 M70,32 V64 M38,48 H70", gold, 3.4f);
        s.Glow(70, 32, 16, 0xFF2E74, 1);
        s.Disc(70, 32, 7, Ink.Down(25, 39, 0xFFB8D8, 0xE0105A));
    }

    public static void CopperHeart(Sketch s)
    {
        // Serves as fill, as clip for the grooves and as outline, so the three match. The fill
        // also hides the centre at 50,50, where the traces start.
        const string heart = "M50,82 C10,54 16,24 35,24 43,24 48,29 50,35 52,29 57,24 65,24 84,24 90,54 50,82Z";
        s.Sky(0x04302E, 0x021618);
        for (var angle = 0; angle < 360; angle += 15)
        {
            // Whole-number division rounds the second leg down to a multiple of 45 degrees: 45, 60
            // and 75 all continue at 45. The first leg keeps its own angle.
            Vector2 bend = Around(50, 50, s.Any(30, 42), angle), end = Around(bend.X, bend.Y, s.Any(6, 18), angle / 45 * 45);
            s.Path(Through(new(50, 50), bend, end), 0x1EA890, 0.6f);
            s.Disc(end.X, end.Y, 1.2f, 0x5FE8C8, 0.6f);
        }

        s.Path(heart, Ink.Down(24, 82, 0xFFB878, 0xC85A22, 0x5A1E0A));
        s.Inside(heart, () =>
        {
            for (var y = 24; y < 84; y += 3)
                s.Path($"M15,{y} Q50,{y + 8} 85,{y}", Ink.Faint(0x3A1204, 0.5f), 0.6f);
        });
        s.Path(heart, 0xFFD0A0, 1);
        s.Path("M-2,52 H36 L41,42 48,64 55,38 60,52 H102", 0xD8FFF4, 1.3f);
    }

    public static void MirrorBallroom(Sketch s)
    {
        s.Sky(0x14082E, 0x2A0A3A);
        int[] lights = [0xFF2E9A, 0x2DEBD2, 0xFFD24A, 0x8A6AFF];
        for (var beam = 0; beam < 16; beam++)
        {
            var shaft = Through(new(50, 44), Around(50, 44, 90, beam * 22.5f), Around(50, 44, 90, beam * 22.5f + 9));
            s.Path(shaft, Ink.Faint(lights[beam % 4], 0.4f));
        }

        s.Line(50, 0, 50, 18, 0xD8D8F0, 0.8f);
        s.Disc(50, 44, 28.5f, 0x0A0618);
        // Flattens a point of the ball onto the page. The latitude sets the height of the row and,
        // through the inner call, its half width; the longitude then places the point across that
        // width.
        static Vector2 OnBall(float latitude, float longitude) =>
            new(50 + Around(0, 0, Around(0, 0, 28, latitude).X, longitude).X, Around(0, 44, 28, latitude).Y);
        for (var up = -90; up < 90; up += 15)
        {
            for (var round = 0; round < 180; round += 15)
            {
                // Tiles cover 13 of every 15 degrees, and the dark disc behind shows through the
                // rest as joints.
                var (down, side) = (up + 13, round + 13);
                var tile = Through(OnBall(up, round), OnBall(up, side), OnBall(down, side), OnBall(down, round));
                // The sum is lowest for small up and large round, so the silver is brightest on
                // that side and darkens across the ball.
                var silver = Ink.Mix(0xF4F4FF, 0x2A2458, s.Any(0, 0.6f) + (up + 240 - round) / 480f);
                // About 18 tiles in 100 take a coloured light. The cast drops the fraction, so
                // draws below 4 give an index from 0 to 3.
                s.Path(tile, s.Any(0, 1) < 0.18f ? lights[(int)s.Any(0, 4)] : silver);
            }
        }

        s.Sparkle(36, 28, 13, 0xFFFFFF);
    }

    public static void ClockworkChase(Sketch s)
    {
        s.Sky(0x1C1A0A, 0x0A0C08);
        foreach (var (x, y, radius, teeth) in new[] { (10, 14, 24, 12), (16, 86, 20, 10), (92, 96, 18, 9), (60, 46, 37, 20) })
        {
            // Each tooth takes four points, two on the rim and two 4 further in, so 20 teeth need
            // 80 points.
            var gear = Figure(x, y, teeth * 4, 4, radius, radius, radius - 4, radius - 4);
            s.Neon(gear, Ink.Down(y - radius, y + radius, 0x8A7A22, 0x2A2408), 0xF0DC6A, 0.5f);
            s.Disc(x, y, radius * 0.6f, 0x0A0C08);
            s.Path(Figure(x, y, 10, 20, radius * 0.7f, radius * 0.15f), 0x8A7A22);
        }

        s.Disc(60, 46, 28, Ink.Down(18, 74, 0xEAE2B8, 0xA89C62));
        for (var mark = 0; mark < 60; mark++)
        {
            // Every fifth of the sixty marks is an hour: it starts further in, at 21 instead of
            // 24.5, and is thicker.
            var (inner, line) = mark % 5 == 0 ? (21, 1.3f) : (24.5f, 0.3f);
            s.Line(Around(60, 46, inner, mark * 6), Around(60, 46, 26, mark * 6), 0x1C1A0A, line);
        }

        s.Path("M49,36 60,46 73,30", 0x1C1A0A, 2);
        s.Line(62, 41, 52, 68, 0xE0202A, 0.8f);
        // Drawn last to cover the point where the hands cross.
        s.Disc(60, 46, 2, 0xE0202A);
    }
}
