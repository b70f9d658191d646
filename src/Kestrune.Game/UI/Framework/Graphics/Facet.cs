namespace Kestrune.Game.UI.Framework;

/// <summary>A flat face of a <see cref="Turntable"/>'s model: three or four corners, clockwise as seen from outside.</summary>
public sealed record Facet(Color Color, params Vector3[] Corners)
{
    public Vector3 Middle { get; } = Corners.Aggregate(Vector3.Add) / Corners.Length;

    public Vector3 Normal { get; } = Vector3.Normalize(Vector3.Cross(Corners[2] - Corners[0], Corners[^1] - Corners[1]));
}
