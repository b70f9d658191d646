namespace Kestrune.Baker.Music;

/// <summary>Measures loudness as the ear hears it, in LUFS: weighted towards the treble, and ignoring pauses.</summary>
internal static class Loudness
{
    private const int Slice = Signal.Rate / 10;
    private const int SlicesPerBlock = 4;
    private const double Silence = 1e-7;
    private const double RelativeGate = 0.1;

    /// <summary>The integrated loudness of a long signal.</summary>
    public static float Of(ReadOnlySpan<Vector2> signal)
    {
        var blocks = Blocks(signal).Where(power => power > Silence).DefaultIfEmpty(Silence).ToArray();
        var gate = blocks.Average() * RelativeGate;
        return ToLufs(blocks.Where(power => power > gate).Average());
    }

    /// <summary>The loudness of the loudest 0.4 s, which suits single hits and short effects.</summary>
    public static float Momentary(ReadOnlySpan<Vector2> signal) => ToLufs(Blocks(signal).Max());

    private static float ToLufs(double power) => (float)(10 * Math.Log10(power) - 0.691);

    private static IEnumerable<double> Blocks(ReadOnlySpan<Vector2> signal)
    {
        var slices = new double[Math.Max(SlicesPerBlock, signal.Length / Slice + 1)];
        Filter rumble = new(38, 0.5f), shelf = new(1682);
        for (var i = 0; i < signal.Length; i++)
        {
            var frame = rumble.High(signal[i]);
            slices[i / Slice] += shelf.Shelf(frame, 1.585f).LengthSquared();
        }

        return Enumerable.Range(0, slices.Length - SlicesPerBlock + 1)
            .Select(first => slices[first..(first + SlicesPerBlock)].Average() / Slice);
    }
}
