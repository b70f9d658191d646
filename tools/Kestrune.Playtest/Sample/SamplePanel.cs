namespace Kestrune.Playtest;

/// <summary>A slanted, outlined and glowing panel: every kind of figure that a graphic can build.</summary>
internal sealed class SamplePanel : Graphic
{
    public float Slant { get; init; }

    public Color Accent { get; init; }

    protected override void BuildMesh(MeshBuilder mesh, Rect rect)
    {
        var corners = Outlines.Slanted(stackalloc Vector2[4], rect, Slant);
        mesh.Glow(corners, 16, Accent.WithAlpha(0.4f));
        mesh.Fill(corners, Paint.Vertical(rect, Color.Hex("112540"), Color.Hex("133A5A")));
        mesh.Stroke(corners, 2, Accent);

        var hexagon = Outlines.Regular(stackalloc Vector2[6], rect.At(Anchor.Left) + new Vector2(56, 0), 28);
        mesh.InnerGlow(hexagon, 16, Accent.WithAlpha(0.7f));
        mesh.Stroke(hexagon, 3, Accent);
    }
}
