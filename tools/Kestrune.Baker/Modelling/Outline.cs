namespace Kestrune.Baker.Modelling;

/// <summary>Flat outlines, as their corners in order.</summary>
internal static class Outline
{
    public static Vector2[] Rectangle(float width, float height) =>
        [new(-width / 2, -height / 2), new(width / 2, -height / 2), new(width / 2, height / 2), new(-width / 2, height / 2)];

    public static Vector2[] Regular(int sides, float radius, float startDegrees = 0) =>
        Arc(Vector2.Zero, radius, startDegrees, startDegrees + 360, sides)[..^1];

    /// <summary>One point more than <paramref name="steps"/>.</summary>
    public static Vector2[] Arc(Vector2 centre, float radius, float fromDegrees, float toDegrees, int steps) =>
    [
        .. from step in Enumerable.Range(0, steps + 1)
           let turn = float.SinCosPi(float.Lerp(fromDegrees, toDegrees, (float)step / steps) / 180)
           select centre + new Vector2(turn.CosPi, turn.SinPi) * radius,
    ];

    public static Vector2[] Anticlockwise(Vector2[] outline) =>
        outline.Select((point, i) => Vector2.Cross(point, outline[(i + 1) % outline.Length])).Sum() >= 0
            ? outline
            : [.. outline.Reverse()];

    /// <summary>Cuts every corner back by up to <paramref name="reach"/>, and bridges it with a curve.</summary>
    public static Vector2[] Rounded(Vector2[] outline, float reach, int steps = 3) => reach <= 0
        ? outline
        : [.. outline.SelectMany((corner, i) => Fillet(Before(outline, i), corner, After(outline, i), reach, steps))];

    /// <summary>The curve that takes the place of one corner.</summary>
    public static IEnumerable<Vector2> Fillet(Vector2 before, Vector2 corner, Vector2 after, float reach, int steps)
    {
        var (start, end) = (Toward(before), Toward(after));
        return Enumerable.Range(0, steps + 1)
            .Select(step => (float)step / steps)
            .Select(t => Vector2.Lerp(Vector2.Lerp(start, corner, t), Vector2.Lerp(corner, end, t), t));

        Vector2 Toward(Vector2 other) =>
            Vector2.Lerp(corner, other, Math.Min(reach / Math.Max(Vector2.Distance(corner, other), 1e-6f), 0.45f));
    }

    /// <summary>Moves every edge of an anticlockwise outline inward.</summary>
    public static Vector2[] Inset(Vector2[] outline, float distance) =>
    [
        .. from corner in outline.Index()
           let first = Inward(Before(outline, corner.Index), corner.Item)
           let second = Inward(corner.Item, After(outline, corner.Index))
           select corner.Item + (first + second) * distance / Math.Max(1 + Vector2.Dot(first, second), 0.4f),
    ];

    /// <summary>At right angles to an edge of an anticlockwise outline, and into it.</summary>
    public static Vector2 Inward(Vector2 from, Vector2 to) =>
        from == to ? Vector2.Zero : Vector2.Normalize(new(from.Y - to.Y, to.X - from.X));

    private static Vector2 Before(Vector2[] outline, int index) => outline[(index + outline.Length - 1) % outline.Length];

    private static Vector2 After(Vector2[] outline, int index) => outline[(index + 1) % outline.Length];
}
