using System.Runtime.InteropServices;

namespace Kestrune.Engine.Text;

/// <summary>Turns an outline into pixels that hold their distance from it: 128 on the edge, more inside.</summary>
internal sealed class DistanceField
{
    /// <summary>Pixels from the edge at which the values reach 0 and 255.</summary>
    public const int Spread = 10;

    private const float CurveTolerance = 0.04f;
    private const float PieceLength = 3;

    private readonly List<(Vector2 From, Vector2 To)> edges = [];
    private readonly List<(float X, int Direction)> crossings = [];
    private float[] squares = [];
    private Rect extent = Rect.Nothing;

    public bool IsEmpty => edges.Count == 0;

    /// <summary>The whole pixels that the field covers, in the outline's space.</summary>
    public Rect Bounds => Rect.FromMinMax(Vector2.Round(extent.Min), Vector2.Round(extent.Max)).Grown(Spread + 1);

    public void Clear()
    {
        edges.Clear();
        extent = Rect.Nothing;
    }

    public void AddLine(Vector2 from, Vector2 to)
    {
        if (from == to)
            return;
        edges.Add((from, to));
        extent = extent.Including(from).Including(to);
    }

    public void AddCurve(Vector2 from, Vector2 first, Vector2 second, Vector2 to)
    {
        var bend = Math.Max((from - 2 * first + second).Length(), (first - 2 * second + to).Length());
        var steps = (int)MathF.Ceiling(MathF.Sqrt(0.75f * bend / CurveTolerance));
        var pen = from;
        for (var i = 1; i < steps; i++)
        {
            var t = (float)i / steps;
            var u = 1 - t;
            var next = u * u * u * from + 3 * u * u * t * first + 3 * u * t * t * second + t * t * t * to;
            AddLine(pen, next);
            pen = next;
        }

        AddLine(pen, to);
    }

    /// <summary>Writes the field, bottom row first, into a picture whose rows are <paramref name="stride"/> bytes apart.</summary>
    public void Write(Span<byte> picture, int stride)
    {
        var bounds = Bounds;
        var (width, height) = ((int)bounds.Width, (int)bounds.Height);
        if (squares.Length < width * height)
            squares = new float[width * height];
        squares.AsSpan(0, width * height).Fill(Spread * Spread);

        var origin = bounds.Min + new Vector2(0.5f);
        foreach (var (from, to) in edges)
            MeasureEdge(from, to, origin, width, height);
        for (var y = 0; y < height; y++)
            WriteRow(picture.Slice(y * stride, width), squares.AsSpan(y * width, width), origin + new Vector2(0, y));
    }

    // Strokes of a glyph may overlap. The stretches of an edge that lie buried in another stroke would show as seams.
    private void MeasureEdge(Vector2 from, Vector2 to, Vector2 origin, int width, int height)
    {
        var pieces = (int)MathF.Ceiling(Vector2.Distance(from, to) / PieceLength);
        var step = (to - from) / pieces;
        var aside = Vector2.Normalize(new Vector2(step.Y, -step.X)) * 0.02f;
        var start = 0;
        for (var i = 0; i <= pieces; i++)
        {
            if (i < pieces && !IsBuried(from + step * (i + 0.1f), aside, step * 0.8f))
                continue;
            if (i > start)
                Measure(from + step * start - origin, from + step * i - origin, width, height);
            start = i + 1;
        }
    }

    private bool IsBuried(Vector2 point, Vector2 aside, Vector2 reach) =>
        IsInside(point + aside) && IsInside(point - aside) && IsInside(point + reach + aside) && IsInside(point + reach - aside);

    private bool IsInside(Vector2 point)
    {
        var winding = 0;
        foreach (var (from, to) in CollectionsMarshal.AsSpan(edges))
        {
            if (from.Y <= point.Y != to.Y <= point.Y && CrossingX(from, to, point.Y) < point.X)
                winding += to.Y > from.Y ? 1 : -1;
        }

        return winding != 0;
    }

    private void Measure(Vector2 from, Vector2 to, int width, int height)
    {
        var near = Rect.Nothing.Including(from).Including(to).Grown(Spread);
        var (left, right) = (Math.Max((int)near.Min.X, 0), Math.Min((int)near.Max.X, width - 1));
        var along = to - from;
        var projection = along / along.LengthSquared();
        for (var y = Math.Max((int)near.Min.Y, 0); y <= Math.Min((int)near.Max.Y, height - 1); y++)
        {
            var row = squares.AsSpan(y * width, width);
            for (var x = left; x <= right; x++)
            {
                var (dx, dy) = (x - from.X, y - from.Y);
                var t = float.ClampNative(dx * projection.X + dy * projection.Y, 0, 1);
                (dx, dy) = (dx - along.X * t, dy - along.Y * t);
                row[x] = float.MinNative(row[x], dx * dx + dy * dy);
            }
        }
    }

    private void WriteRow(Span<byte> row, ReadOnlySpan<float> rowSquares, Vector2 start)
    {
        crossings.Clear();
        foreach (var (from, to) in edges)
        {
            if (from.Y <= start.Y != to.Y <= start.Y)
                crossings.Add((CrossingX(from, to, start.Y), to.Y > from.Y ? 1 : -1));
        }

        crossings.Sort(static (a, b) => a.X.CompareTo(b.X));
        var (next, winding) = (0, 0);
        for (var x = 0; x < row.Length; x++)
        {
            while (next < crossings.Count && crossings[next].X < start.X + x)
                winding += crossings[next++].Direction;
            var distance = MathF.Sqrt(rowSquares[x]) / Spread;
            row[x] = (byte)(128 + 127.5f * (winding != 0 ? distance : -distance));
        }
    }

    private static float CrossingX(Vector2 from, Vector2 to, float y) => from.X + (to.X - from.X) * (y - from.Y) / (to.Y - from.Y);
}
