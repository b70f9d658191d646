/*
 * Holds four margins and gives both the length they add to their content and the rectangle they
 * leave inside another.
 */
namespace Kestrune.Engine.Canvas;

/// <summary>Margins inside a rectangle.</summary>
public record struct Insets(float Left = 0, float Bottom = 0, float Right = 0, float Top = 0)
{
    public readonly Vector2 Total => new(Left + Right, Bottom + Top);

    public readonly Rect Inside(Rect rect) =>
        Rect.FromMinMax(rect.Min + new Vector2(Left, Bottom), rect.Max - new Vector2(Right, Top));
}
