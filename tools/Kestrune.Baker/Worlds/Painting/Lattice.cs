namespace Kestrune.Baker.Worlds;

/// <summary>Cells that fill a tile a whole number of times, with random values that repeat as the tile does.</summary>
internal sealed class Lattice(Vector2 tile, Vector2 wantedCell, int seed)
{
    private readonly Vector2 counts = Vector2.Max(Vector2.Round(tile / wantedCell), Vector2.One);

    public Vector2 Cell => tile / counts;

    /// <summary>From 0 to 1, and the same for the same three numbers.</summary>
    public static float Hash(int a, int b, int c)
    {
        var hash = (uint)a * 0x9E3779B1 + (uint)b * 0x85EBCA77 + (uint)c * 0xC2B2AE3D + 0x27D4EB2F;
        hash = (hash ^ (hash >> 15)) * 0x2C1B3C6D;
        hash = (hash ^ (hash >> 13)) * 0x297A2D39;
        return (hash >> 8) / (float)(1 << 24);
    }

    /// <summary>One of a cell's random values.</summary>
    public float Value(Vector2 index, int which = 0) => Wrapped(index, counts, which);

    /// <summary>A point's cell, and the way from its middle to the point. Odd rows are shifted by a part of a cell.</summary>
    public (Vector2 Index, Vector2 Offset) Locate(Vector2 point, float shift = 0)
    {
        var place = (point + tile / 2) / Cell;
        place.X -= RowShift(MathF.Floor(place.Y), shift);
        var index = Floor(place);
        return (index, (place - index - new Vector2(0.5f)) * Cell);
    }

    /// <summary>Smooth noise around 0.5, with finer noise on it.</summary>
    public float Noise(Vector2 point, int octaves)
    {
        var sum = 0.5f;
        for (var octave = 0; octave < octaves; octave++)
        {
            var fineness = 1 << octave;
            var place = (point + tile / 2) / Cell * fineness;
            var index = Floor(place);
            var within = place - index;
            var ease = within * within * (new Vector2(3) - 2 * within);
            var near = float.Lerp(Slope(new(0, 0)), Slope(new(1, 0)), ease.X);
            var far = float.Lerp(Slope(new(0, 1)), Slope(new(1, 1)), ease.X);
            sum += float.Lerp(near, far, ease.Y) * 1.6f / fineness;

            float Slope(Vector2 corner) => Vector2.Dot(within - corner, Scatter(index + corner, counts * fineness, octave * 2));
        }

        return sum;
    }

    /// <summary>The cell whose scattered middle is nearest to a point, and the distance to its border.</summary>
    public (Vector2 Index, float Border) Nearest(Vector2 point, float scatter, float shift)
    {
        var place = point + tile / 2;
        var home = Floor(place / Cell);
        Span<Vector2> ways = stackalloc Vector2[9];
        var best = 0;
        for (var i = 0; i < ways.Length; i++)
        {
            var index = Neighbour(i);
            var middle = index + new Vector2(0.5f + RowShift(index.Y, shift), 0.5f);
            ways[i] = (middle + Scatter(index, counts, 1) * scatter) * Cell - place;
            if (ways[i].LengthSquared() < ways[best].LengthSquared())
                best = i;
        }

        var border = float.MaxValue;
        for (var i = 0; i < ways.Length; i++)
        {
            if (i != best)
                border = Math.Min(border, Vector2.Dot((ways[i] + ways[best]) / 2, Vector2.Normalize(ways[i] - ways[best])));
        }

        return (Neighbour(best), border);

        Vector2 Neighbour(int i) => home + new Vector2(i % 3 - 1, i / 3 - 1);
    }

    /// <summary>Up to half a cell each way.</summary>
    public Vector2 Scatter(Vector2 index) => Scatter(index, counts, 3) * Cell;

    private static Vector2 Floor(Vector2 value) => Vector2.Round(value, MidpointRounding.ToNegativeInfinity);

    private static float RowShift(float row, float shift) => ((int)row & 1) * shift;

    private Vector2 Scatter(Vector2 index, Vector2 period, int which) =>
        new(Wrapped(index, period, which) - 0.5f, Wrapped(index, period, which + 1) - 0.5f);

    private float Wrapped(Vector2 index, Vector2 period, int which)
    {
        index -= Floor(index / period) * period;
        return Hash((int)index.X, (int)index.Y, seed * 16 + which);
    }
}
