namespace Kestrune.Engine.Canvas;

/// <summary>The direction of a row or of scrolling. The values index a <see cref="Vector2"/>.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
