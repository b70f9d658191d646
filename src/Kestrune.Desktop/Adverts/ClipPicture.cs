/*
 * Builds the whole frame as one mesh, from back to front, out of Time alone. BuildMesh paints the
 * sky with its stars, sun and towers, and then the ground, which hides whatever of the sun and its
 * rings hangs below the horizon. Road, beats and car follow on top. Pulse ties the movements to
 * the beat, and Scatter stands in for random numbers, so that stars and towers keep their
 * character from frame to frame.
 */
using Kestrune.Game.UI.Framework;

namespace Kestrune.Desktop;

/// <summary>One frame of the house clip: a drive into the sunset, between towers that dance like a level meter.</summary>
internal sealed partial class ClipPicture : Graphic
{
    private const float BeatSeconds = 0.5f;
    private const float Horizon = 0;
    private const float SunRadius = 250;

    private static readonly Color Dusk = Color.Hex("4A1560");
    private static readonly Color Asphalt = Color.Hex("081426");

    /// <summary>Seconds into the clip. The drive goes on for as long as it is open.</summary>
    public float Time { get; set => Change(ref field, value); }

    /// <summary>1 on the beat, dying away until the next.</summary>
    private float Pulse => MathF.Pow(1 - Time / BeatSeconds % 1, 3);

    protected override void BuildMesh(MeshBuilder mesh, Rect rect)
    {
        var sky = new Rect(rect.X, Horizon, rect.Width, rect.Max.Y - Horizon);
        Gradient(mesh, sky, Dusk, Theme.Night);
        Stars(mesh, sky);
        Sun(mesh);
        Towers(mesh, rect);
        Gradient(mesh, new Rect(rect.X, rect.Y, rect.Width, Horizon - rect.Y), Theme.Ground, Color.Hex("1E0F3C"));
        Road(mesh, rect);
        Beats(mesh);
        Car(mesh);
    }

    /// <summary>A steady number from 0 to 1 for each seed.</summary>
    private static float Scatter(float seed) => MathF.Abs(MathF.Sin(seed * 12.9898f) * 437.585f) % 1;

    /// <summary>
    /// The corners go round from the bottom left, and y grows upwards, so Min is at the bottom.
    /// </summary>
    private static void Gradient(MeshBuilder mesh, Rect rect, Color bottom, Color top) => mesh.AddQuad(
        mesh.AddVertex(rect.Min, bottom), mesh.AddVertex(rect.At(Anchor.TopLeft), top),
        mesh.AddVertex(rect.Max, top), mesh.AddVertex(rect.At(Anchor.BottomRight), bottom));

    private void Stars(MeshBuilder mesh, Rect sky)
    {
        Span<Vector2> corners = stackalloc Vector2[4];
        for (var i = 1; i <= 70; i++)
        {
            // Different offsets to the seed give one star unrelated numbers for place, height and
            // size. The lowest fifth of the sky stays empty.
            var place = sky.At(new Vector2(Scatter(i), 0.2f + 0.8f * Scatter(i + 0.37f)));
            var twinkle = 0.45f + 0.35f * MathF.Sin(Time * 3 + i);
            mesh.Fill(Outlines.Regular(corners, place, 1.5f + 2 * Scatter(i + 0.71f)), Color.White.WithAlpha(twinkle));
        }
    }

    /// <summary>A hexagon, as the beats are, sending out a ring on every beat.</summary>
    private void Sun(MeshBuilder mesh)
    {
        var center = new Vector2(0, Horizon + 45);
        Span<Vector2> corners = stackalloc Vector2[6];
        for (var ring = 0; ring < 3; ring++)
        {
            // A ring lives for three beats. Just before a beat ring 0 reaches age 1/3, and on the
            // beat ring 1 starts there, so the rings seem to grow without a break.
            var age = (Time / BeatSeconds % 1 + ring) / 3;
            mesh.Stroke(Outlines.Regular(corners, center, SunRadius * (1 + age)), 3, Theme.Gem.WithAlpha(0.5f * (1 - age)));
        }

        // Refills corners, which still hold the last ring; the glow, the fill and the slits' width
        // read the sun's outline from it.
        Outlines.Regular(corners, center, SunRadius + 6 * Pulse);
        mesh.Glow(corners, 150, Theme.Gem.WithAlpha(0.45f + 0.2f * Pulse));
        mesh.Fill(corners, new Paint(new Vector2(0, Horizon), Theme.Gem, center + new Vector2(0, SunRadius), Theme.Star));

        var halfWidth = corners[1].X;
        for (var slit = 0; slit < 6; slit++)
        {
            // Over a second every slit sinks to where the one below it began. The top one starts
            // at height 1 with no thickness, so it appears out of nothing. Dusk is the sky's
            // colour at the horizon, so slits look like gaps.
            var height = (slit + 1 - Time % 1) / 6;
            mesh.Fill(new Rect(-Math.Abs(halfWidth), Horizon + 160 * height, 2 * Math.Abs(halfWidth), 13 * (1 - height)), Dusk);
        }
    }

    private void Towers(MeshBuilder mesh, Rect rect)
    {
        const int Count = 26;
        var width = rect.Width / Count;
        for (var i = 0; i < Count; i++)
        {
            // Nearly 0 in the middle and 0.96 at the edges. Squared below, it keeps the middle
            // towers about 8 high, clear of the sun, while at level 1 the outermost reach 285.
            var outwards = Math.Abs(i + 0.5f - Count / 2f) / (Count / 2f);
            var level = 0.55f + 0.25f * MathF.Sin(Time * 5 + i * 2.4f) + 0.3f * Pulse * Scatter(i + 1);
            var tower = new Rect(rect.X + i * width + 2, Horizon, width - 4, 8 + 300 * outwards * outwards * level);
            mesh.Fill(tower, Paint.Vertical(tower, Theme.Night, Theme.PanelLight));
            mesh.Fill(new Rect(tower.X, tower.Max.Y, tower.Width, 4), Theme.Coin.WithAlpha(0.3f + 0.7f * outwards));
        }
    }
}
