namespace Kestrune.Engine.Canvas;

/// <summary>The corners of the usual shapes, anticlockwise, for <see cref="Shapes"/> to draw.</summary>
public static class Outlines
{
    /// <summary>A rectangle whose top edge lies <paramref name="slant"/> units to the right of its bottom edge.</summary>
    public static Span<Vector2> Slanted(Span<Vector2> corners, Rect rect, float slant = 0)
    {
        var (right, left) = (Math.Max(slant, 0), Math.Max(-slant, 0));
        corners[0] = new Vector2(rect.Min.X + left, rect.Min.Y);
        corners[1] = new Vector2(rect.Max.X - right, rect.Min.Y);
        corners[2] = new Vector2(rect.Max.X - left, rect.Max.Y);
        corners[3] = new Vector2(rect.Min.X + right, rect.Max.Y);
        return corners[..4];
    }

    /// <summary>A regular polygon with as many corners as the span holds; by default one points up.</summary>
    public static Span<Vector2> Regular(Span<Vector2> corners, Vector2 center, float radius, float degrees = 90)
    {
        for (var i = 0; i < corners.Length; i++)
            corners[i] = center + Direction(degrees + 360f * i / corners.Length) * radius;
        return corners;
    }

    /// <summary>An open arc through as many points as the span holds.</summary>
    public static Span<Vector2> Arc(Span<Vector2> points, Vector2 center, float radius, float fromDegrees, float toDegrees)
    {
        for (var i = 0; i < points.Length; i++)
            points[i] = center + Direction(float.Lerp(fromDegrees, toDegrees, i / (points.Length - 1f))) * radius;
        return points;
    }

    /// <summary>The unit vector at an angle anticlockwise from the x axis.</summary>
    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(cos, sin);
    }
}
