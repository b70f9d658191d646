/*
 * Paints the title picture from back to front, each layer covering part of the one before: sky,
 * sun, two rows of towers, ground, road, beats and finally the car. Paint fixes that order, and
 * moving a call changes what hides what. Everything on the ground is placed through OnRoad, which
 * turns lanes and depth into picture coordinates, so grid, road, beats and car share one
 * perspective. The sun and the towers stand on the horizon and use picture units directly.
 */
using static Kestrune.Baker.Brand.Marks;

namespace Kestrune.Baker.Brand;

/// <summary>The title's picture: three lanes that run into a city whose towers are the bars of a level meter.</summary>
/// <remarks>100 units wide, y down. The upper sky is the same all across, so that a strip of it can hide the logo.</remarks>
internal static class TitleRoad
{
    public const float Height = 178;

    private const float Middle = 50;
    private const float Horizon = 116;
    private const float Lane = 30;
    private const float SunRadius = 23;

    public static void Paint(Sketch sketch)
    {
        // The sky changes only downwards, which keeps a strip of it the same from side to side.
        sketch.Box(0, 0, 100, Horizon, Ink.Down(0, Horizon, 0x02060F, Night, 0x071430, 0x0D1A44, 0x241A58, 0x6A1B68, 0xD82A70));
        Sun(sketch);
        // The far row is taller and thinner, so its tops can show above the near row painted over
        // it.
        Towers(sketch, width: 2.6f, tallest: 24, body: 0x35165A, light: Pink);
        Towers(sketch, width: 4.6f, tallest: 20, body: 0x080F2A, light: Teal);
        Ground(sketch);
        Road(sketch);
        // The beats run from far to near, so that a nearer one covers those behind it. The car at
        // depth 2.1 is nearer than the last, at 2.7, and comes after them.
        foreach (var (lane, depth) in new[] { (0, 12), (-1, 8), (-1, 5.6f), (0, 4.6f), (1, 3.9f), (1, 2.7f) })
            Beat(sketch, lane, depth);
        sketch.At(Middle, OnRoad(0, 2.1f).Y, 0.8f, 0, () => Car(sketch));
    }

    /// <summary>
    /// Where a point of the road is seen: lanes from the middle, and depth from 1 at the picture's lower edge.
    /// </summary>
    private static Vector2 OnRoad(float lanes, float depth) =>
        new(Middle + lanes * Lane * 1.6f / depth, Horizon + (Height - Horizon) / depth);

    /// <summary>
    /// The corners go round the strip: near left, near right, far right, far left. Another order
    /// would cross the sides.
    /// </summary>
    private static string Strip(float left, float right, float near, float far) =>
        Sketch.Through(OnRoad(left, near), OnRoad(right, near), OnRoad(right, far), OnRoad(left, far)) + "Z";

    private static void Sun(Sketch sketch)
    {
        sketch.Glow(Middle, Horizon, 31, Pink, 0.8f);
        var top = Horizon - SunRadius - 3;
        // The disc reaches from y = 90 to 136, but its bars end just above the horizon at 116. The
        // first two overlap; after that each is 0.17 thinner while the step stays 2.7, so the gaps
        // widen to about 1.3 at the bottom.
        sketch.Inside(Sketch.Figure(Middle, Horizon - 3, corners: 90, turn: 0, radii: SunRadius), () =>
        {
            var fire = Ink.Down(top, Horizon, 0xFFE08A, 0xFF7A2E, Pink);
            for (var bar = 0; bar < 10; bar++)
                sketch.Box(0, top + bar * 2.7f, 100, 2.8f - Math.Max(0, bar - 1) * 0.17f, fire);
        });
    }

    private static void Towers(Sketch sketch, float width, float tallest, int body, int light)
    {
        for (var x = -1f; x < 100; x += width + 0.5f)
        {
            // Runs from 0 in the middle to about 1 at the sides, which keeps the towers low in
            // front of the sun. Halfway out, a near tower reaches at most 20 * 0.5^1.2 = 8.7
            // units.
            var outwards = Math.Abs(x + width / 2 - Middle) / Middle;
            var height = tallest * MathF.Pow(outwards, 1.2f) * sketch.Any(0.45f, 1);
            sketch.Box(x, Horizon - height, width, height, body);
            sketch.Box(x, Horizon - height, width, 0.35f, light);
            for (var y = 1.2f; y < height; y += 1.1f)
                sketch.Box(x + 0.5f, Horizon - height + y, width - 1, 0.3f, Ink.Faint(light, Dimming(y / height)));
        }

        // The windows fade from 0.55 at the roof to nothing at the foot; halfway down 0.07 is
        // left.
        static float Dimming(float down) => 0.55f * MathF.Pow(1 - down, 3);
    }

    private static void Ground(Sketch sketch)
    {
        sketch.Box(0, Horizon, 100, Height - Horizon, Ink.Down(Horizon, Height, 0x24104A, 0x080E26, Night, 0x02060F));
        // At depth 22 a lane is only 48 / 22 = 2.2 units wide, so it takes 24 lanes each way to
        // reach past the picture's sides.
        for (var lanes = -24f; lanes <= 24; lanes += 0.75f)
            sketch.Line(OnRoad(lanes, 1), OnRoad(lanes, 22), Ink.Faint(0x995AD9, 0.4f), 0.12f);
        // Depth grows by a factor, not a fixed step, because equal steps would crowd the lines
        // together near the horizon.
        for (var depth = 1.2f; depth < 22; depth *= 1.3f)
            sketch.Line(OnRoad(-30, depth), OnRoad(30, depth), Ink.Faint(0x995AD9, 0.4f), 0.12f);
        sketch.Box(0, Horizon - 0.15f, 100, 0.3f, Ink.Across(0, 100, 0x6A1B68, Pink, 0xFFD0A0, Pink, 0x6A1B68));
    }

    private static void Road(Sketch sketch)
    {
        const float far = 90;
        sketch.Path(Strip(-1.5f, 1.5f, 1, far), Ink.Down(Horizon, Height, 0x8A2468, 0x141A44, 0x08132C, Night, 0x02060F));
        foreach (var side in new[] { -1, 1 })
        {
            // The edge lies 72 units from the middle at depth 1, outside the picture, and comes
            // into view at about depth 1.44.
            sketch.Path(Strip(side * 1.5f, side * 1.55f, 1, far), Teal);
            // A dash covers depth to 1.22 * depth and the next begins at 1.5 * depth, so the first
            // runs from 1.28 to 1.56 and the second starts at 1.92. They lie half a lane out,
            // between two lanes.
            for (var depth = 1.28f; depth < 30; depth *= 1.5f)
                sketch.Path(Strip(side * 0.49f, side * 0.515f, depth, depth * 1.22f), Ink.Faint(Ice, 0.55f));
        }
    }

    private static void Beat(Sketch sketch, int lane, float depth)
    {
        var (foot, radius) = (OnRoad(lane, depth), 7.5f / depth);
        // The centre floats 1.6 radii above the road, which leaves a gap between the hexagon and
        // the oval of light at its foot.
        var y = foot.Y - radius * 1.6f;
        sketch.Oval(foot.X, foot.Y, radius * 1.2f, radius * 0.25f, Ink.Faint(Teal, 0.3f));
        sketch.Glow(foot.X, y, radius * 3, Teal, 0.5f);
        sketch.Path(Sketch.Figure(foot.X, y, 6, 90, radius), Teal, radius * 0.2f);
        sketch.Path(Sketch.Figure(foot.X, y, 6, 90, radius * 0.55f), White);
    }

    /// <summary>From behind, its wheels at height 0.</summary>
    private static void Car(Sketch sketch)
    {
        sketch.Glow(0, 0, 20, Pink, 0.4f);
        sketch.Oval(0, 0, 14.5f, 1.5f, Ink.Faint(0, 0.8f));
        // The wheels come before the body, which hides them above -1.4. Up is negative here.
        sketch.Mirrored(() => sketch.Box(8.2f, -4, 4, 4.2f, 0x02040A, corner: 0.8f));
        sketch.Neon("M-5.2 -13.6H5.2L8.6 -9H-8.6Z", Ink.Down(-14, -9, 0x3A2070, 0x070C1E), 0x8FE8F0, 0.25f);
        sketch.Neon(
            "M-9 -9.4H9L12.2 -7.6L12.6 -3.4L11.2 -1.4H-11.2L-12.6 -3.4L-12.2 -7.6Z",
            Ink.Down(-9, -1, 0x2C4A7C, 0x0B1730, 0x060C1C), 0x4FB8D0, 0.22f);
        sketch.Path("M-12.6 -10.9L-11.6 -10.2H11.6L12.6 -10.9L12 -9.4H-12Z", Ink.Across(-12, 12, Teal, Ice, Teal));
        sketch.Path("M-6 -3.8H6L7.2 -1.4H-7.2Z", 0x02040A);
        // One half is drawn and mirrored; the light bar starts at x = 0, so that the two halves
        // meet without a gap.
        sketch.Mirrored(() =>
        {
            sketch.Path("M0 -6.5H5.5L6.5 -7.1H11.4L11.6 -5.6H6.5L5.5 -6H0Z", Pink);
            sketch.Line(7, -6.35f, 10.9f, -6.35f, 0xFFD6E4, 0.45f);
            sketch.Glow(9, -6.3f, 5, Pink, 0.6f);
            sketch.Glow(3.4f, -2.6f, 3, Teal, 0.9f);
            sketch.Path(Sketch.Figure(3.4f, -2.6f, 6, 0, 0.9f), Ice);
        });
    }
}
