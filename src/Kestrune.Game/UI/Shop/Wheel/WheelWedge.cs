namespace Kestrune.Game.UI.Shop;

/// <summary>An upright slice of a ring, brighter towards the rim. Turn its object to place it.</summary>
public sealed class WheelWedge : Image
{
    private const int ArcPoints = 7;

    public float Degrees { get; init; }

    /// <summary>The hole's radius.</summary>
    public float Inner { get; init; }

    /// <summary>The colour at the hole, as a multiple of that at the rim.</summary>
    public Color Root { get; init; }

    public float Line { get; init; }

    public float Glow { get; init; }

    /// <summary>How opaque the inside is at the rim.</summary>
    public float Body { get; init; } = 1;

    protected override void BuildMesh(MeshBuilder mesh, Rect rect)
    {
        var (radius, from, to) = (rect.Width / 2, 90 - Degrees / 2, 90 + Degrees / 2);
        Span<Vector2> corners = stackalloc Vector2[ArcPoints + 2];
        Outlines.Arc(corners[..ArcPoints], rect.Center, radius, from, to);
        Outlines.Arc(corners[ArcPoints..], rect.Center, Inner, to, from);

        if (Glow > 0)
            mesh.Glow(corners, Glow, Color.White.WithAlpha(0.55f));
        var hole = rect.Center + new Vector2(0, Inner);
        mesh.Fill(corners, new Paint(hole, Root, rect.At(Anchor.Top), Color.White.WithAlpha(Body)));
        if (Line > 0)
            mesh.Stroke(corners, Line, Color.White);
    }
}
