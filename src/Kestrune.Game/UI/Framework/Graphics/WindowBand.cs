/*
 * Replaces the base class's plain band with layers, from back to front: a shaded fill, the glow
 * and line of each slanted edge, then streaks that run in from the right along the top and from
 * the left along the bottom. The corners arrive as bottom left, top left, top right, bottom right.
 * Lines, glow and streaks take their colour from Accent, the fill from the theme.
 */
namespace Kestrune.Game.UI.Framework;

/// <summary>The game's window: a band of night blue between two lines of light.</summary>
public sealed class WindowBand : ImageSkew
{
    private const float LineWidth = 3;
    private const float GlowReach = 70;

    /// <summary>Streaks that race in along an edge: how far inside it, how thick, and over what share of its length.</summary>
    private static readonly (float Depth, float Width, float Length)[] Streaks =
        [(26, 12, 0.62f), (54, 5, 0.42f), (74, 2.5f, 0.28f)];

    public Color Accent { get; set => Change(ref field, value); } = Theme.Coin;

    protected override void DrawBand(MeshBuilder mesh, Vector2[] corners)
    {
        var (top, bottom) = ((corners[1] + corners[2]) / 2, (corners[0] + corners[3]) / 2);
        // The top edge's direction turned a quarter anticlockwise: a unit vector that points up,
        // out of the band.
        var across = Vector2.Normalize(new Vector2(corners[1].Y - corners[2].Y, corners[2].X - corners[1].X));
        // Measuring the band's depth along that normal makes the colours change square to the
        // slanted edges, not straight down.
        var farSide = top + across * Vector2.Dot(bottom - top, across);
        mesh.Fill(corners, new Paint(top, Theme.WindowTop, farSide, Theme.WindowBottom));
        Edge(mesh, corners[1], corners[2], across, strength: 1);
        Edge(mesh, corners[0], corners[3], -across, strength: 0.55f);
        Race(mesh, corners[2], corners[1], inwards: -Vector2.UnitY);
        Race(mesh, corners[0], corners[3], inwards: Vector2.UnitY);
    }

    private void Race(MeshBuilder mesh, Vector2 from, Vector2 to, Vector2 inwards)
    {
        foreach (var (depth, width, length) in Streaks)
        {
            // With a top edge 1000 units across, the first streak starts at the right, 26 units
            // below the edge, and has faded out 620 units further left.
            var (head, tail) = (from + inwards * depth, Vector2.Lerp(from, to, length) + inwards * depth);
            mesh.AddQuad(
                mesh.AddVertex(head, Accent.WithAlpha(0.3f)),
                mesh.AddVertex(tail, Accent.WithAlpha(0)),
                mesh.AddVertex(tail + inwards * width, Accent.WithAlpha(0)),
                mesh.AddVertex(head + inwards * width, Accent.WithAlpha(0.3f)));
        }
    }

    private void Edge(MeshBuilder mesh, Vector2 left, Vector2 right, Vector2 outwards, float strength)
    {
        // Straight up and down, so that the light reaches both sides of the screen.
        var reach = new Vector2(0, GlowReach * MathF.Sign(outwards.Y));
        // A wide glow reaches 70 units outwards, a brighter one 14, and a faint one 70 inwards; at
        // the bottom edge, strength 0.55 cuts the first alpha from 0.2 to 0.11.
        Light(reach, 0.2f);
        Light(reach / 5, 0.35f);
        Light(-reach, 0.1f);
        mesh.Stroke([left, right], LineWidth, Accent.WithAlpha(strength), closed: false);

        void Light(Vector2 to, float alpha) => mesh.AddQuad(
            mesh.AddVertex(left, Accent.WithAlpha(alpha * strength)),
            mesh.AddVertex(right, Accent.WithAlpha(alpha * strength)),
            mesh.AddVertex(right + to, Accent.WithAlpha(0)),
            mesh.AddVertex(left + to, Accent.WithAlpha(0)));
    }
}
