namespace Kestrune.Game.UI.Framework;

/// <summary>The outlines that a <see cref="Plate"/> can have.</summary>
public enum PlateShape { Slanted, Square, Hexagon, Circle, Diamond }

/// <summary>A crisp shape in the graphic's colour: filled, outlined, glowing, or all three.</summary>
/// <remarks>As an image it can be part filled: a slanted or square plate from the left, a round outline clockwise.</remarks>
public sealed class Plate : Image
{
    /// <summary>How far a slanted edge leans, as a share of the height.</summary>
    public const float Lean = 0.28f;

    private const float LongestLean = 30;
    private const int CircleCorners = 64;

    public PlateShape Shape { get; set => Change(ref field, value); }

    /// <summary>How opaque the inside is: 0 for a mere outline.</summary>
    public float Body { get; set => Change(ref field, value); } = 1;

    /// <summary>How much darker the body is at the bottom, from 0 to 1.</summary>
    public float Shade { get; set => Change(ref field, value); }

    /// <summary>The outline's width.</summary>
    public float Line { get; set => Change(ref field, value); }

    /// <summary>How far light spreads outwards.</summary>
    public float Glow { get; set => Change(ref field, value); }

    protected override void BuildMesh(MeshBuilder mesh, Rect rect)
    {
        if (FillAmount <= 0 || rect is not { Width: > 0, Height: > 0 })
            return;
        var corners = Corners(stackalloc Vector2[CircleCorners], rect);
        if (FillAmount < 1 && Shape is PlateShape.Circle or PlateShape.Hexagon)
        {
            DrawPartOfRing(mesh, corners);
            return;
        }

        if (Glow > 0)
            mesh.Glow(corners, Glow, Color.White.WithAlpha(0.45f));
        if (Body > 0)
            mesh.Fill(corners, Paint.Vertical(rect, Grey(1 - Shade), Grey(1)));
        if (Line > 0)
            mesh.Stroke(corners, Line, Color.White);
    }

    private Color Grey(float brightness) => new(brightness, brightness, brightness, Body);

    private Span<Vector2> Corners(Span<Vector2> room, Rect rect)
    {
        var radius = Math.Min(rect.Width, rect.Height) / 2;
        var lean = Shape == PlateShape.Slanted ? Math.Min(rect.Height * Lean, LongestLean) : 0;
        return Shape switch
        {
            PlateShape.Hexagon => Outlines.Regular(room[..6], rect.Center, radius),
            PlateShape.Diamond => Outlines.Regular(room[..4], rect.Center, radius),
            PlateShape.Circle => Outlines.Regular(room, rect.Center, radius),
            _ => Outlines.Slanted(room, new Rect(rect.X, rect.Y, lean + (rect.Width - lean) * FillAmount, rect.Height), lean),
        };
    }

    /// <summary>The corners run anticlockwise from the top, so the ring takes them backwards.</summary>
    private void DrawPartOfRing(MeshBuilder mesh, ReadOnlySpan<Vector2> corners)
    {
        var sides = FillAmount * corners.Length;
        var whole = (int)sides;
        Span<Vector2> points = stackalloc Vector2[whole + 2];
        for (var i = 0; i < points.Length; i++)
            points[i] = corners[(corners.Length - i) % corners.Length];
        points[^1] = Vector2.Lerp(points[^2], points[^1], sides - whole);
        mesh.Stroke(points, Line, Color.White, closed: false);
    }
}
