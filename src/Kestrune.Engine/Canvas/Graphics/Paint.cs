namespace Kestrune.Engine.Canvas;

/// <summary>The colour of a shape: plain, or a linear gradient that is sampled at the shape's corners.</summary>
public readonly record struct Paint(Vector2 From, Color FromColor, Vector2 To, Color ToColor)
{
    public static implicit operator Paint(Color color) => new(Vector2.Zero, color, Vector2.UnitX, color);

    public static Paint Vertical(Rect rect, Color bottom, Color top) => new(rect.Min, bottom, rect.At(Anchor.TopLeft), top);

    public Color At(Vector2 point) =>
        Color.Lerp(FromColor, ToColor, Vector2.Dot(point - From, To - From) / Math.Max((To - From).LengthSquared(), 1e-6f));
}
