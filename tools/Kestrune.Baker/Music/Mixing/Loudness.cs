namespace Kestrune.Baker.Music;

/// <summary>Measures loudness as the ear hears it, in LUFS: weighted towards the treble, and ignoring pauses.</summary>
internal static class Loudness
{
    private const int Slice = Signal.Rate / 10;
    private const int SlicesPerBlock = 4;
    private const double Silence = 1e-7;
    private const double RelativeGate = 0.1;
    private const int Oversampling = 4;
    private const int HalfTaps = 12;

    /// <summary>For each point between two samples, a windowed sinc over the 24 samples around it.</summary>
    private static readonly float[][] Interpolation =
    [
        .. Enumerable.Range(1, Oversampling - 1).Select(phase => Enumerable.Range(0, 2 * HalfTaps).Select(tap =>
        {
            var x = tap - HalfTaps + 1 - phase / (double)Oversampling;
            var window = 0.5 + 0.5 * Math.Cos(Math.PI * x / HalfTaps);
            return (float)(Math.Sin(Math.PI * x) / (Math.PI * x) * window);
        }).ToArray()),
    ];

    /// <summary>The integrated loudness of a long signal.</summary>
    public static float Of(ReadOnlySpan<Vector2> signal)
    {
        var blocks = Blocks(signal).Where(power => power > Silence).DefaultIfEmpty(Silence).ToArray();
        var gate = blocks.Average() * RelativeGate;
        return ToLufs(blocks.Where(power => power > gate).Average());
    }

    /// <summary>The loudness of the loudest 0.4 s, which suits single hits and short effects.</summary>
    public static float Momentary(ReadOnlySpan<Vector2> signal) => ToLufs(Blocks(signal).Max());

    /// <summary>
    /// The true peak in dBTP: the highest the waveform swings between its samples as well as on them, found by reading it
    /// at four times the rate. A sample peak can miss a crest between two samples by up to 3 dB, which a player's converter
    /// then clips.
    /// </summary>
    public static float TruePeak(ReadOnlySpan<Vector2> signal)
    {
        var peak = 0f;
        for (var i = 0; i < signal.Length; i++)
        {
            peak = Math.Max(peak, Math.Max(Math.Abs(signal[i].X), Math.Abs(signal[i].Y)));
            for (var phase = 1; phase < Oversampling; phase++)
            {
                var between = Vector2.Zero;
                var taps = Interpolation[phase - 1];
                for (var tap = 0; tap < taps.Length; tap++)
                {
                    var at = i + tap - HalfTaps + 1;
                    if (at >= 0 && at < signal.Length)
                        between += signal[at] * taps[tap];
                }

                peak = Math.Max(peak, Math.Max(Math.Abs(between.X), Math.Abs(between.Y)));
            }
        }

        return 20 * MathF.Log10(Math.Max(peak, 1e-9f));
    }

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
