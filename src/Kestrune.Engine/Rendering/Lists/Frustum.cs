namespace Kestrune.Engine.Rendering;

/// <summary>The space that a camera sees.</summary>
internal readonly struct Frustum(in Matrix4x4 viewProjection)
{
    private readonly Matrix4x4 rows = Matrix4x4.Transpose(viewProjection);

    /// <summary>False only for a box that lies wholly outside.</summary>
    public bool MaySee(Bounds box) => IsBetween(rows.X, box) && IsBetween(rows.Y, box) && IsBetween(rows.Z, box);

    private static bool Reaches(Vector4 plane, Bounds box) =>
        Vector3.Dot(plane.AsVector3(), box.Center) + Vector3.Dot(Vector3.Abs(plane.AsVector3()), box.Extents) + plane.W >= 0;

    private bool IsBetween(Vector4 axis, Bounds box) => Reaches(rows.W + axis, box) && Reaches(rows.W - axis, box);
}
