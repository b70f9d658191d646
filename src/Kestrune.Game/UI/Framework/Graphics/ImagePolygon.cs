namespace Kestrune.Game.UI.Framework;

/// <summary>A disc or a ring of segments, filled anticlockwise from the left up to a percentage.</summary>
public sealed class ImagePolygon : Graphic
{
    public Texture? texture { get; set => Change(ref field, value); }

    public int fillPercent { get; set => Change(ref field, value); } = 100;

    /// <summary>A disc when true, a ring when false.</summary>
    public bool fill { get; set => Change(ref field, value); } = true;

    /// <summary>The ring's width.</summary>
    public int thikness { get; set => Change(ref field, value); } = 5;

    /// <summary>Segments in a full circle.</summary>
    public int segments { get; set => Change(ref field, value); } = 360;

    protected override void BuildMesh(MeshBuilder mesh, Rect rect)
    {
        var outer = rect.X;
        var inner = fill ? 0 : outer + Math.Clamp(thikness, 0, (int)(rect.Width / 2));
        var count = (int)(fillPercent / 100f * (segments + 1));
        mesh.UseTexture(texture);
        for (var i = 1; i < count; i++)
        {
            var (from, to) = (Outlines.Direction(360f * (i - 1) / segments), Outlines.Direction(360f * i / segments));
            mesh.AddQuad(
                mesh.AddVertex(from * outer, Color.White, Anchor.TopLeft),
                mesh.AddVertex(to * outer, Color.White, Anchor.TopRight),
                mesh.AddVertex(to * inner, Color.White, Anchor.BottomRight),
                mesh.AddVertex(from * inner, Color.White, Anchor.BottomLeft));
        }
    }
}
