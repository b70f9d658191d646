namespace Kestrune.Engine.Rendering;

/// <summary>An upright box, given by its centre and half its size.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Extents)
{
    public Vector3 Min => Center - Extents;

    public Vector3 Max => Center + Extents;

    public static Bounds Around(IEnumerable<Vector3> points)
    {
        var (min, max) = (Vector3.PositiveInfinity, Vector3.NegativeInfinity);
        foreach (var point in points)
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        return min.X > max.X ? default : new((min + max) / 2, (max - min) / 2);
    }

    /// <summary>The smallest upright box around this one after a transformation.</summary>
    public Bounds Transform(in Matrix4x4 matrix)
    {
        var extents = Vector4.Abs(matrix.X) * Extents.X + Vector4.Abs(matrix.Y) * Extents.Y + Vector4.Abs(matrix.Z) * Extents.Z;
        return new(Vector3.Transform(Center, matrix), extents.AsVector3());
    }
}
