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

        // The first segment runs from the centre, and so covers nothing.
        var (lastOuter, lastInner) = (Vector2.Zero, Vector2.Zero);
        for (var i = 0; i < count; i++)
        {
            var direction = Outlines.Direction(360f * i / segments);
            var (nextOuter, nextInner) = (direction * outer, direction * inner);
            mesh.AddQuad(
                mesh.AddVertex(lastOuter, Color.White, Anchor.TopLeft),
                mesh.AddVertex(nextOuter, Color.White, Anchor.TopRight),
                mesh.AddVertex(nextInner, Color.White, Anchor.BottomRight),
                mesh.AddVertex(lastInner, Color.White, Anchor.BottomLeft));
            (lastOuter, lastInner) = (nextOuter, nextInner);
        }
    }
}
