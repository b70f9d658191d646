namespace Kestrune.Game.Scenes;

/// <summary>A place in a parent's rectangle.</summary>
public readonly record struct Spot(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 Position, Vector2 Size);

/// <summary>
/// Places, measured from a point of the parent with y up. y is always the element's middle; x is its left edge at the left
/// anchors, its right edge at the right ones, and its middle otherwise. Texts align the same way.
/// </summary>
public static class At
{
    public static Spot Center(float x, float y, float width, float height) => Pin(Anchor.Center, x, y, width, height);

    public static Spot Top(float x, float y, float width, float height) => Pin(Anchor.Top, x, y, width, height);

    public static Spot Bottom(float x, float y, float width, float height) => Pin(Anchor.Bottom, x, y, width, height);

    public static Spot Left(float x, float y, float width, float height) => Pin(Anchor.Left, x, y, width, height);

    public static Spot Right(float x, float y, float width, float height) => Pin(Anchor.Right, x, y, width, height);

    public static Spot TopLeft(float x, float y, float width, float height) => Pin(Anchor.TopLeft, x, y, width, height);

    public static Spot TopRight(float x, float y, float width, float height) => Pin(Anchor.TopRight, x, y, width, height);

    public static Spot BottomLeft(float x, float y, float width, float height) => Pin(Anchor.BottomLeft, x, y, width, height);

    public static Spot BottomRight(float x, float y, float width, float height) => Pin(Anchor.BottomRight, x, y, width, height);

    /// <summary>The whole parent, less a margin.</summary>
    public static Spot Fill(float margin = 0) => Fill(margin, margin, margin, margin);

    public static Spot Fill(float left, float bottom, float right, float top) =>
        new(Vector2.Zero, Vector2.One, Anchor.Center, new Vector2(left - right, bottom - top) / 2, -new Vector2(left + right, bottom + top));

    /// <summary>The parent's whole width, at a height measured from one of its anchors.</summary>
    public static Spot Across(Vector2 anchor, float y, float height, float margin = 0) =>
        new(anchor with { X = 0 }, anchor with { X = 1 }, Anchor.Center, new Vector2(0, y), new Vector2(-2 * margin, height));

    private static Spot Pin(Vector2 anchor, float x, float y, float width, float height) =>
        new(anchor, anchor, anchor with { Y = 0.5f }, new Vector2(x, y), new Vector2(width, height));
}
