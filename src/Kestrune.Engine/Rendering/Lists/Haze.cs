using System.Runtime.InteropServices;

namespace Kestrune.Engine.Rendering;

/// <summary>
/// A picture laid over whole rows of a camera's view that changes only from row to row, such as the run's haze, given as
/// the rows between which its colour changes evenly. The pass that puts the view on the screen can then blend it in as it
/// goes, with no texture to read: drawn on its own, a driver that draws on the processor blends a second pass over those
/// pixels and reads the texture for each, 4 to 5 % of a picture of the run.
/// </summary>
public static class Haze
{
    // A level of an 8-bit channel, the step between two of the texture's own: between the rows, the colour is never further
    // than that from the texture's. Each band costs a driver that draws on the processor two triangles to set up in every
    // tile that it crosses, so fewer matter: the run's haze takes 6 rows, and saves 3 to 4 % of a picture, where within
    // half a level it took 51 to 60 and saved 2.5 %.
    private const float Tolerance = 1f / 255;

    // Of a pixel: the corners of a quad laid across the view sit on its edges, whatever rounding made them.
    private const float Slack = 0.01f;

    /// <summary>
    /// Whether <paramref name="batch"/> is such a picture over <paramref name="view"/>: one quad with a single tint and a
    /// plain brush, as wide as the view and within it, whose texture is the same in every column.
    /// </summary>
    /// <param name="list">The list that holds the batch.</param>
    /// <param name="batch">The first thing drawn over the view.</param>
    /// <param name="view">The view's pixels.</param>
    /// <param name="rows">
    /// Filled from the bottom up with the picture's lowest row, its highest and those between which its colour changes
    /// evenly, each as a height in the list's pixels and the premultiplied colour there. Below the lowest and above the
    /// highest, nothing is laid over the view.
    /// </param>
    public static bool TryFind(DrawList list, in Batch batch, Rect view, List<(float Y, Vector4 Color)> rows)
    {
        rows.Clear();
        if (batch is not
            {
                Mesh: null, Count: 6,
                Brush: { Shader: Shader.Unlit, Blend: Blend.Alpha, Material: null, Clip: null, Texture: { Format: TextureFormat.Rgba } texture },
            })
            return false;

        var vertices = list.Vertices;
        var indices = list.Indices.Slice(batch.First, batch.Count);
        var tint = vertices[indices[0]].Color;
        var (bottom, top) = (float.MaxValue, float.MinValue);
        foreach (var index in indices)
            (bottom, top) = (Math.Min(bottom, vertices[index].Position.Y), Math.Max(top, vertices[index].Position.Y));
        if (bottom < view.Y - Slack || top > view.YMax + Slack || top - bottom < 1 || view.Width < 1)
            return false;

        // The two triangles must be the halves of the quad on either side of one of its diagonals, with one v along its
        // bottom and one along its top; u does not matter to a texture that is the same in every column.
        Span<int> triangles = [0, 0];
        var (bottomV, topV) = (float.NaN, float.NaN);
        for (var i = 0; i < indices.Length; i++)
        {
            var vertex = vertices[indices[i]];
            var (isRight, isTop) = (Near(vertex.Position.X, view.XMax), Near(vertex.Position.Y, top));
            if (isRight == Near(vertex.Position.X, view.X) || isTop == Near(vertex.Position.Y, bottom) || vertex.Color != tint)
                return false;
            ref var v = ref isTop ? ref topV : ref bottomV;
            if (!float.IsNaN(v) && v != vertex.Uv.Y)
                return false;
            v = vertex.Uv.Y;
            triangles[i / 3] |= 1 << ((isRight ? 1 : 0) + (isTop ? 2 : 0));
        }

        const int AllCorners = 0b1111, FirstDiagonal = 0b1001, SecondDiagonal = 0b0110;
        if (BitOperations.PopCount((uint)triangles[0]) != 3 || BitOperations.PopCount((uint)triangles[1]) != 3
            || (triangles[0] | triangles[1]) != AllCorners || (triangles[0] & triangles[1]) is not (FirstDiagonal or SecondDiagonal)
            || !IsSameInEveryColumn(texture))
            return false;

        // As the interface's shaders colour it: the tint premultiplied, times the texture uploaded premultiplied.
        var column = new Column(texture, new Vector4(tint.R * tint.A, tint.G * tint.A, tint.B * tint.A, tint.A), bottom, top, bottomV, topV);
        rows.Add(column.Knot(0));
        var start = 0;
        for (var end = 2; end < column.Knots; end++)
        {
            if (column.IsEvenBetween(start, end))
                continue;
            start = end - 1;
            rows.Add(column.Knot(start));
        }

        rows.Add(column.Knot(column.Knots - 1));
        return true;
    }

    private static bool Near(float value, float edge) => Math.Abs(value - edge) <= Slack;

    private static bool IsSameInEveryColumn(Texture texture)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(texture.Pixels);
        for (var row = 0; row < texture.Height; row++)
        {
            var line = pixels.Slice(row * texture.Width, texture.Width);
            if (line.IndexOfAnyExcept(line[0]) >= 0)
                return false;
        }

        return true;
    }

    /// <summary>
    /// The picture's colour up its height, as a linear filter reads the texture: it changes evenly between the middles of
    /// its texels, so it is known from its ends and the rows at those middles, its knots.
    /// </summary>
    private readonly ref struct Column(Texture texture, Vector4 tint, float bottom, float top, float bottomV, float topV)
    {
        private readonly int firstTexel = (int)MathF.Floor(Math.Min(bottomV, topV) * texture.Height - 0.5f) + 1;
        private readonly int lastTexel = (int)MathF.Ceiling(Math.Max(bottomV, topV) * texture.Height - 0.5f) - 1;

        public int Knots => 2 + Math.Max(0, lastTexel - firstTexel + 1);

        public (float Y, Vector4 Color) Knot(int index)
        {
            if (index == 0 || index == Knots - 1)
            {
                var end = index == 0 ? (bottom, bottomV) : (top, topV);
                return (end.Item1, tint * Read(end.Item2));
            }

            var texel = topV >= bottomV ? firstTexel + index - 1 : lastTexel - index + 1;
            var v = (texel + 0.5f) / texture.Height;
            return (float.Lerp(bottom, top, (v - bottomV) / (topV - bottomV)), tint * Texel(texel));
        }

        /// <summary>Whether the colour changes evenly enough from one knot to the other for nothing between them to show.</summary>
        public bool IsEvenBetween(int from, int to)
        {
            var (start, end) = (Knot(from), Knot(to));
            for (var index = from + 1; index < to; index++)
            {
                var (y, color) = Knot(index);
                var even = Vector4.Lerp(start.Color, end.Color, (y - start.Y) / (end.Y - start.Y));
                var off = Vector4.Abs(even - color);
                if (MathF.Max(MathF.Max(off.X, off.Y), MathF.Max(off.Z, off.W)) > Tolerance)
                    return false;
            }

            return true;
        }

        private Vector4 Read(float v)
        {
            var place = v * texture.Height - 0.5f;
            var below = (int)MathF.Floor(place);
            return Vector4.Lerp(Texel(below), Texel(below + 1), place - below);
        }

        private Vector4 Texel(int row)
        {
            var at = Math.Clamp(row, 0, texture.Height - 1) * texture.RowBytes;
            var pixel = texture.Pixels.AsSpan(at, 4);
            var alpha = pixel[3];
            return new Vector4(
                Texture.Premultiplied(pixel[0], alpha), Texture.Premultiplied(pixel[1], alpha), Texture.Premultiplied(pixel[2], alpha),
                alpha) / 255;
        }
    }
}
