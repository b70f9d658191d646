using System.Runtime.CompilerServices;

namespace Kestrune.Engine.Text;

/// <summary>Turns an outline into pixels that hold their distance from it: 128 on the edge, more inside.</summary>
internal sealed class DistanceField
{
    /// <summary>Pixels from the edge at which the values reach 0 and 255. The text shader counts on it.</summary>
    public const int Spread = 10;

    private const float CurveTolerance = 0.04f;
    private const float Hair = 0.005f;

    private readonly List<(Vector2 From, Vector2 To)> edges = [];
    private Rect extent = Rect.Nothing;

    // While writing: the edges that touch each row and each pixel's squared distance, with pixel centres on whole numbers.
    private readonly List<List<(Vector2 From, Vector2 To)>> edgesByRow = [];
    private readonly List<float> cuts = [];
    private float[] squares = [];
    private Vector2 origin;
    private int width;
    private int height;

    public bool IsEmpty => edges.Count == 0;

    /// <summary>The whole pixels that the field covers, in the outline's space.</summary>
    public Rect Bounds => Rect.FromMinMax(Vector2.Round(extent.Min), Vector2.Round(extent.Max)).Grown(Spread + 1);

    /// <summary>Rows are padded, so that a whole vector can be written at their last pixel.</summary>
    private int RowLength => width + Vector<float>.Count;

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

    /// <summary>Writes the field, bottom row first, into rows that are <paramref name="stride"/> bytes apart.</summary>
    public void Write(Span<byte> picture, int stride)
    {
        Prepare();
        foreach (var (from, to) in edges)
            MeasureEdge(from - origin, to - origin);
        for (var y = 0; y < height; y++)
            WriteRow(picture.Slice(y * stride, width), y);
    }

    private void Prepare()
    {
        var bounds = Bounds;
        (origin, width, height) = (bounds.Min + new Vector2(0.5f), (int)bounds.Width, (int)bounds.Height);
        if (squares.Length < RowLength * height)
            squares = new float[RowLength * height];
        squares.AsSpan(0, RowLength * height).Fill(Spread * Spread);

        while (edgesByRow.Count < height)
            edgesByRow.Add([]);
        foreach (var row in edgesByRow)
            row.Clear();
        foreach (var edge in edges)
        {
            var (from, to) = (edge.From - origin, edge.To - origin);
            for (var y = (int)Math.Min(from.Y, to.Y); y <= (int)Math.Max(from.Y, to.Y); y++)
                edgesByRow[y].Add((from, to));
        }
    }

    // Strokes of a glyph may overlap. The stretches of an edge that lie buried in another stroke would show as seams.
    private void MeasureEdge(Vector2 from, Vector2 to)
    {
        FindCuts(from, to);
        var aside = Vector2.Normalize(new Vector2(to.Y - from.Y, from.X - to.X)) * Hair;
        var start = from;
        foreach (var cut in cuts)
        {
            var end = Vector2.Lerp(from, to, cut);
            var middle = (start + end) / 2;
            if (Vector2.Distance(start, end) > Hair && !(IsInside(middle + aside) && IsInside(middle - aside)))
                Measure(start, end);
            start = end;
        }
    }

    // The loops below run while a screen first opens, too early for the runtime to have found out that they are hot.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void FindCuts(Vector2 from, Vector2 to)
    {
        cuts.Clear();
        var along = to - from;
        for (var y = (int)Math.Min(from.Y, to.Y); y <= (int)Math.Max(from.Y, to.Y); y++)
        {
            foreach (var (start, end) in edgesByRow[y])
            {
                var slope = Vector2.Cross(along, end - start);
                var onThis = Vector2.Cross(start - from, end - start) / slope;
                var onOther = Vector2.Cross(start - from, along) / slope;
                if (onThis is > 0.001f and < 0.999f && onOther is > -0.001f and < 1.001f)
                    cuts.Add(onThis);
            }
        }

        cuts.Add(1);
        cuts.Sort();
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool IsInside(Vector2 point)
    {
        var winding = 0;
        foreach (var (from, to) in edgesByRow[(int)point.Y])
        {
            if (from.Y <= point.Y != to.Y <= point.Y && CrossingX(from, to, point.Y) < point.X)
                winding += to.Y > from.Y ? 1 : -1;
        }

        return winding != 0;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Measure(Vector2 from, Vector2 to)
    {
        var (min, max) = (Vector2.Min(from, to) - new Vector2(Spread), Vector2.Max(from, to) + new Vector2(Spread));
        var along = to - from;
        var projection = along / along.LengthSquared();
        for (var y = Math.Max((int)min.Y, 0); y <= Math.Min((int)max.Y, height - 1); y++)
        {
            var dy = new Vector<float>(y - from.Y);
            for (var x = Math.Max((int)min.X, 0); x <= Math.Min((int)max.X, width - 1); x += Vector<float>.Count)
            {
                var dx = Vector<float>.Indices + new Vector<float>(x - from.X);
                var t = Vector.ClampNative(dx * projection.X + dy * projection.Y, Vector<float>.Zero, Vector<float>.One);
                var (awayX, awayY) = (dx - t * along.X, dy - t * along.Y);
                var cells = squares.AsSpan(y * RowLength + x);
                Vector.MinNative(new Vector<float>(cells), awayX * awayX + awayY * awayY).CopyTo(cells);
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void WriteRow(Span<byte> row, int y)
    {
        Span<int> turns = stackalloc int[row.Length];
        turns.Clear();
        foreach (var (from, to) in edgesByRow[y])
        {
            if (from.Y <= y != to.Y <= y)
                turns[(int)CrossingX(from, to, y) + 1] += to.Y > from.Y ? 1 : -1;
        }

        var winding = 0;
        for (var x = 0; x < row.Length; x++)
        {
            winding += turns[x];
            var distance = MathF.Sqrt(squares[y * RowLength + x]) * (127.5f / Spread);
            row[x] = (byte)(128 + (winding != 0 ? distance : -distance));
        }
    }

    private static float CrossingX(Vector2 from, Vector2 to, float y) =>
        from.X + (to.X - from.X) * (y - from.Y) / (to.Y - from.Y);
}
