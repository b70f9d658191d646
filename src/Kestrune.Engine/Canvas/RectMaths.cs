namespace Kestrune.Engine.Canvas;

/// <summary>The sums on rectangles that layout and drawing need.</summary>
public static class RectMaths
{
    extension(Rect)
    {
        /// <summary>Contains nothing and overlaps nothing; the start for gathering points.</summary>
        public static Rect Nothing => new(float.MaxValue, float.MaxValue, float.NegativeInfinity, float.NegativeInfinity);

        public static Rect FromSize(Vector2 min, Vector2 size) => new(min.X, min.Y, size.X, size.Y);

        public static Rect Around(Vector2 center, Vector2 size) => Rect.FromSize(center - size / 2, size);
    }

    extension(Rect rect)
    {
        /// <summary>The point at a fraction of the width and height.</summary>
        public Vector2 At(Vector2 fraction) => rect.Min + rect.Size * fraction;

        public Rect Including(Vector2 point) => Rect.FromMinMax(Vector2.Min(rect.Min, point), Vector2.Max(rect.Max, point));

        public Rect Union(Rect other) => Rect.FromMinMax(Vector2.Min(rect.Min, other.Min), Vector2.Max(rect.Max, other.Max));

        public Rect Grown(float margin) => Rect.FromSize(rect.Min - new Vector2(margin), rect.Size + new Vector2(2 * margin));

        /// <summary>The upright rectangle around this one once it is transformed.</summary>
        public Rect Transformed(in Matrix3x2 matrix) => Rect.Around(
            Vector2.Transform(rect.Center, matrix), Vector2.Abs(matrix.X * rect.Width) + Vector2.Abs(matrix.Y * rect.Height));
    }
}
