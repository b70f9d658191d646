/*
 * Tests Haze.TryFind, which turns a batch that tints whole rows of the view into a short list of
 * heights with a colour at each. Each test puts one batch into the shared draw list and hands it
 * over with the view and the rows to fill. The accepting test blends between those rows at each
 * pixel row and compares the result with Read, which works out the texture's linear filtering on
 * the CPU. The refusing test starts from a quad of the same kind and spoils one condition per
 * case.
 */
namespace Kestrune.Engine.Tests.Rendering;

public class HazeTests
{
    private static readonly Rect View = new(0, 0, 540, 960);
    private static readonly Color Tint = new(0.6f, 0.35f, 0.85f);

    private readonly DrawList list = new();
    private readonly List<(float Y, Vector4 Color)> rows = [];

    /// <summary>
    /// The v of 0.565625 is 181 of 320 texels, so in the first case 139 texels cover 417 rows,
    /// three rows to a texel. The second case is its mirror image at the bottom of the view, and
    /// the third stretches the whole texture over 600 rows.
    /// </summary>
    [Theory]
    [InlineData(543, 960, 0.565625f, 1)]
    [InlineData(0, 417, 1, 0.565625f)]
    [InlineData(100, 700, 0, 1)]
    public void A_haze_over_whole_rows_is_a_few_rows_that_stay_within_a_level_of_its_texture_as_a_linear_filter_reads_it(
        float bottom, float top, float bottomV, float topV)
    {
        var texture = Gradient(2, 320);
        Lay(texture, bottom, top, bottomV, topV);

        Assert.True(Haze.TryFind(list, list.Batches[0], View, rows));

        Assert.Equal([bottom, top], [rows[0].Y, rows[^1].Y]);
        Assert.InRange(rows.Count, 3, 24);
        for (var row = (int)bottom; row < top; row++)
        {
            // Colours are compared at the pixel's centre. That keeps y strictly between bottom and
            // top, which are the first and last known rows, so the search below finds an index of
            // at least 1 and there is a row beneath it.
            var y = row + 0.5f;
            var above = rows.FindIndex(known => known.Y >= y);
            var (low, high) = (rows[above - 1], rows[above]);
            var banded = Vector4.Lerp(low.Color, high.Color, (y - low.Y) / (high.Y - low.Y));
            var filtered = Read(texture, float.Lerp(bottomV, topV, (y - bottom) / (top - bottom)));
            var off = Vector4.Abs(banded - filtered) * 255;
            // One level is 1/255 of a channel; the extra thousandth absorbs float rounding.
            Assert.True(MathF.Max(MathF.Max(off.X, off.Y), MathF.Max(off.Z, off.W)) <= 1.001f, $"row {row} is {off} levels off");
        }
    }

    [Theory]
    [InlineData("changes across")]
    [InlineData("narrower than the view")]
    [InlineData("beyond the view")]
    [InlineData("two tints")]
    [InlineData("clipped")]
    [InlineData("added")]
    [InlineData("a triangle short")]
    [InlineData("slanted")]
    public void Anything_but_such_a_haze_is_left_to_the_interface(string unlike)
    {
        var texture = Gradient(unlike == "changes across" ? 3 : 2, 64);
        // Byte 3 is the alpha of the first texel. It goes from 0 to 16 here, so the bottom row is
        // no longer the same in every column.
        if (unlike == "changes across")
            texture.Pixels[3] ^= 0x10;
        var brush = new Brush(Shader.Unlit, unlike == "added" ? Blend.Additive : Blend.Alpha, texture, Clip: unlike == "clipped" ? View : null);
        var (left, right) = (0f, unlike == "narrower than the view" ? 500f : 540f);
        var top = unlike == "beyond the view" ? 980f : 960f;
        var slant = unlike == "slanted" ? 40f : 0f;
        var other = unlike == "two tints" ? Color.White : Tint;
        Vertex[] corners =
        [
            new(new Vector2(left, 500), new Vector2(0, 0.5f), Tint), new(new Vector2(right, 500 + slant), new Vector2(1, 0.5f), Tint),
            new(new Vector2(right, top), new Vector2(1, 1), other), new(new Vector2(left, top), new Vector2(0, 1), Tint),
        ];
        list.Reset(View.Size);
        list.BeginPass();
        // The second triangle names corner 2 twice and has no area. The index count is still that
        // of a full quad, but half of the area stays bare.
        if (unlike == "a triangle short")
            list.AddTriangles(brush, corners, [0, 1, 2, 0, 2, 2]);
        else
            list.AddQuads(brush, corners);

        Assert.False(Haze.TryFind(list, list.Batches[0], View, rows));
    }

    /// <summary>Clear at the bottom, thickening upward, as the run's haze is, and the same in every column.</summary>
    private static Texture Gradient(int width, int height)
    {
        var texture = new Texture("haze", width, height);
        for (var row = 0; row < height; row++)
        {
            // Alpha runs from 0 in the bottom row to 66 in the top one, as 0.26 * 255 is 66.3
            // before rounding.
            var alpha = (byte)Math.Round(0.26f * MathF.Pow(row / (height - 1f), 1.5f) * 255);
            for (var column = 0; column < width; column++)
                ((Span<byte>)[255, 255, 255, alpha]).CopyTo(texture.Pixels.AsSpan((row * width + column) * 4));
        }

        return texture;
    }

    /// <summary>
    /// Replaces the list's content with one pass that holds one quad across the full width of 540,
    /// so that list.Batches[0] is the haze.
    /// </summary>
    private void Lay(Texture texture, float bottom, float top, float bottomV, float topV)
    {
        list.Reset(View.Size);
        list.BeginPass();
        list.AddQuads(new Brush(Shader.Unlit, Blend.Alpha, texture),
        [
            new(new Vector2(0, bottom), new Vector2(0, bottomV), Tint), new(new Vector2(540, bottom), new Vector2(1, bottomV), Tint),
            new(new Vector2(540, top), new Vector2(1, topV), Tint), new(new Vector2(0, top), new Vector2(0, topV), Tint),
        ]);
    }

    /// <summary>The colour that the interface draws at v: the tint premultiplied, times the texture premultiplied, filtered.</summary>
    private static Vector4 Read(Texture texture, float v)
    {
        // Texel centres lie at half steps, hence the 0.5. At v = 1 with 320 rows the place is
        // 319.5, halfway between row 319 and row 320, and the clamp in Texel reads the latter as
        // 319 again.
        var place = v * texture.Height - 0.5f;
        var below = (int)MathF.Floor(place);
        return Vector4.Lerp(Texel(below), Texel(below + 1), place - below) * new Vector4(Tint.R, Tint.G, Tint.B, 1);

        Vector4 Texel(int row)
        {
            var pixel = texture.Pixels.AsSpan(Math.Clamp(row, 0, texture.Height - 1) * texture.RowBytes, 4);
            // Premultiplied before filtering: a white texel of alpha 66 becomes 66/255 in all four
            // channels.
            return new Vector4(pixel[0] * pixel[3] / 255f, pixel[1] * pixel[3] / 255f, pixel[2] * pixel[3] / 255f, pixel[3]) / 255;
        }
    }
}
