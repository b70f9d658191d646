namespace Kestrune.Baker.Models;

/// <summary>Lofts a body, a cabin or a pod from a table of cross-sections that runs from tail to nose.</summary>
internal static class Hull
{
    private const int Columns = 8;

    /// <summary>How far from an end its bow and rake still bend the hull.</summary>
    private const float EndReach = 2.2f;

    public static Shape Build(Statement hull, Detail detail)
    {
        var rows = hull.Groups.SelectMany(group => group).Chunk(Columns).ToArray();
        if (rows.Length < 2 || rows[^1].Length != Columns)
            throw hull.Line.Fault("a hull needs two or more rows of: x floor hip top centre width inset scoop");

        var round = hull.Number("round", 0.12f);
        var rings = Eased(rows, hull.Number("ease", 0.3f), detail.Curve).Select(row => Ring(row, round, detail)).ToArray();
        var bevel = hull.Number("bevel", 0.08f);
        var skin = Shapes.Loft([.. Closing(rings[0], -bevel, detail).Reverse(), .. rings, .. Closing(rings[^1], bevel, detail)]);

        var (tail, nose) = (hull.Vector("tail"), hull.Vector("nose"));
        return skin.Changed(corner => corner with
        {
            Position =
                corner.Position + Vector3.UnitX * (Bend(corner.Position, rows[0], tail) - Bend(corner.Position, rows[^1], nose)),
        }).Smoothed(55);
    }

    /// <summary>Rounds the lengthwise corner at each inner row: an ease of 0.5 leaves no straight between them.</summary>
    private static IEnumerable<float[]> Eased(float[][] rows, float ease, int steps)
    {
        yield return rows[0];
        for (var i = 1; i < rows.Length - 1; i++)
        {
            var (start, end) = (Mix(rows[i], rows[i - 1], ease), Mix(rows[i], rows[i + 1], ease));
            for (var step = 0f; step <= steps; step++)
                yield return Mix(Mix(start, rows[i], step / steps), Mix(rows[i], end, step / steps), step / steps);
        }

        yield return rows[^1];
    }

    private static float[] Mix(float[] from, float[] to, float t) => [.. from.Zip(to, (a, b) => float.Lerp(a, b, t))];

    /// <summary>
    /// Up the flank from the sill, in at the scoop, out to the hip, in to the shoulder, and over to the centre line.
    /// </summary>
    private static Vector3[] Ring(float[] row, float round, Detail detail)
    {
        var (x, floor, hipY, top, centre, width, inset, scoopDepth) =
            (row[0], row[1], row[2], row[3], row[4], row[5], row[6], row[7]);
        var sill = new Vector2(width * 0.96f, floor);
        var scoop = new Vector2(width * 0.99f - scoopDepth, float.Lerp(floor, hipY, 0.4f));
        var (hip, shoulder) = (new Vector2(width, hipY), new Vector2(width - inset, top));
        Vector2 Deck(float share) =>
            new(shoulder.X * share, float.Lerp(centre, top, centre < top ? Picture.Step(0.3f, 0.95f, share) : share * share));

        Vector2[] half = !detail.HasTrimmings ? [sill, hip, shoulder, Deck(0.6f)] :
        [
            sill,
            .. Outline.Fillet(sill, scoop, hip, round * 2, 2),
            .. Outline.Fillet(scoop, hip, shoulder, round * 0.7f, 2),
            .. Outline.Fillet(hip, shoulder, Deck(0.75f), round, 3),
            Deck(0.75f), Deck(0.55f), Deck(0.3f),
        ];
        var side = Array.ConvertAll(half, point => new Vector3(x, point.Y, point.X));
        return [.. side, new(x, centre, 0), .. side.Reverse().Select(point => point with { Z = -point.Z })];
    }

    /// <summary>Rings that roll an end over and shrink to its middle, fine enough to be bent.</summary>
    private static IEnumerable<Vector3[]> Closing(Vector3[] end, float reach, Detail detail)
    {
        var bevel = Math.Abs(reach);
        var (middle, half) = Bounds.Around(end);
        var inner = new Vector3(1, Math.Max(1 - bevel / half.Y, 0.3f), Math.Max(1 - bevel / half.Z, 0.3f));
        (float Out, Vector3 Scale)[] steps = !detail.HasTrimmings ? [(1, default)] :
        [
            (0.7f, Vector3.Lerp(Vector3.One, inner, 0.3f)), (1, inner), (1, inner * 0.7f), (1, inner * 0.35f), (1, default),
        ];
        return steps.Select(
            step => Array.ConvertAll(end, point => middle + (point - middle) * step.Scale + Vector3.UnitX * reach * step.Out));
    }

    /// <summary>How far a point is drawn in: by the bow (x) toward the corners, and by the rake (y) toward the floor.</summary>
    private static float Bend(Vector3 point, float[] end, Vector3 form)
    {
        var nearness = Math.Max(1 - Math.Abs(point.X - end[0]) / EndReach, 0);
        return nearness * nearness * (form.X * point.Z * point.Z / 4 + form.Y * (end[3] - point.Y));
    }
}
