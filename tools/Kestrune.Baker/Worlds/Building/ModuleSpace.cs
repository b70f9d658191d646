namespace Kestrune.Baker.Worlds;

/// <summary>Where a module lies and from where it is seen. Recipes count z from the module's near end.</summary>
internal static class ModuleSpace
{
    public const float Length = 90;

    /// <summary>The near end, from the module's origin.</summary>
    public const float Start = -30;

    /// <summary>Barriers reach this far from the middle of the road.</summary>
    private const float ClearHalfWidth = 4.8f;

    /// <summary>Markings and kerbs may stand this high on the road.</summary>
    private const float KerbHeight = 0.15f;

    private const float EyeHeight = 40.3f;
    private const int TrianglesInStretch = 700;
    private const int MostStretches = 4;

    /// <summary>The play camera's x at the ends of its sideways travel.</summary>
    private static readonly float[] EyeXs = [5.7f, 8.8f];

    /// <summary>Lines of sight at the corners of the play view, and of the low view in which a run starts.</summary>
    private static readonly Vector3[] Sights =
    [
        new(-0.45f, -0.4f, 0.8f), new(0.05f, -0.4f, 0.9f), new(-0.3f, -0.9f, 0.35f), new(0.15f, -0.9f, 0.4f),
        new(-0.6f, -0.2f, 0.75f),
    ];

    /// <summary>The triangles that can be seen, nearest first, in stretches that cost nothing while out of view.</summary>
    public static IEnumerable<IEnumerable<MeshVertex[]>> Batches(List<MeshVertex[]> triangles)
    {
        var seen = triangles
            .Where(triangle => Sights.Any(sight => Vector3.Dot(sight, Shape.Cross(triangle)) < 0))
            .OrderBy(triangle => triangle.Sum(corner => corner.Position.Z - corner.Position.Y))
            .ToList();
        var stretches = Math.Clamp(seen.Count / TrianglesInStretch, 1, MostStretches);
        return seen.GroupBy(triangle => Math.Clamp((int)(triangle[0].Position.Z / Length * stretches), 0, stretches - 1));
    }

    /// <summary>Whether the play camera, at some time, sees a triangle in front of a lane.</summary>
    public static bool HidesLane(MeshVertex[] triangle)
    {
        if (triangle.All(corner => corner.Position.Y <= KerbHeight))
            return false;

        // What lies under the road hides nothing, so edges are cut where they pass through it.
        var raised = triangle.Select(corner => corner.Position).Where(point => point.Y > KerbHeight).ToList();
        var sunk = triangle.Select(corner => corner.Position).Where(point => point.Y <= KerbHeight);
        var cuts = from high in raised from low in sunk select Vector3.Lerp(low, high, (KerbHeight - low.Y) / (high.Y - low.Y));
        raised = [.. raised, .. cuts];
        return EyeXs.Any(eye => raised.Min(point => OnRoad(point, eye)) < ClearHalfWidth &&
            raised.Max(point => OnRoad(point, eye)) > -ClearHalfWidth);
    }

    private static float OnRoad(Vector3 point, float eye) =>
        eye + (point.X - eye) * EyeHeight / Math.Max(EyeHeight - point.Y, 0.01f);
}
