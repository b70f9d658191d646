using Kestrune.Baker.Music;

namespace Kestrune.Baker.Tests.Music;

/// <summary>What a producer would measure of a recording: its spectrum, its brightness, its movement and its groove.</summary>
internal sealed class Listening
{
    public const int Window = 4096;
    public const int Hop = 2048;

    /// <summary>The edges of the bands whose shares of the energy tell a mix's balance, in hertz.</summary>
    public static readonly float[] BandEdges = [20, 60, 120, 250, 500, 1000, 2000, 4000, 8000, 16000];

    /// <summary>Third-octave bands from 50 Hz to 16 kHz, for comparing two spectra; the lowest holds one bin.</summary>
    private static readonly float[] ThirdOctaves = [.. Enumerable.Range(0, 25).Select(band => 50 * MathF.Pow(2, band / 3f))];

    private static readonly float[] Hann =
        [.. Enumerable.Range(0, Window).Select(i => (float)(0.5 - 0.5 * Math.Cos(Math.Tau * i / Window)))];

    private static readonly float[] Cosines = [.. Enumerable.Range(0, Window / 2).Select(k => MathF.Cos(MathF.Tau * k / Window))];
    private static readonly float[] Sines = [.. Enumerable.Range(0, Window / 2).Select(k => -MathF.Sin(MathF.Tau * k / Window))];

    private Listening(float[][] frames, double stepSeconds)
    {
        Frames = frames;
        var mean = new double[Window / 2];
        foreach (var frame in frames)
        {
            for (var bin = 0; bin < mean.Length; bin++)
                mean[bin] += frame[bin] / frames.Length;
        }

        var total = mean.Sum();
        BandShares = [.. BandEdges.Zip(BandEdges.Skip(1), (low, high) => (float)(Sum(mean, low, high) / total))];
        Spectrum = [.. ThirdOctaves.Select(low => 10 * MathF.Log10((float)Sum(mean, low, low * 1.26f) + 1e-12f))];
        Centroid = (float)frames.Average(frame => Weighted(frame) is var (sum, moment) && sum > 0 ? moment / sum : 0);

        var flux = new float[frames.Length];
        for (var i = 1; i < frames.Length; i++)
        {
            for (var bin = 1; bin < Window / 2; bin++)
                flux[i] += Math.Max(0, MathF.Log(1 + frames[i][bin] * 1e4f) - MathF.Log(1 + frames[i - 1][bin] * 1e4f));
        }

        var meanFlux = flux.Average();
        Flux = meanFlux;
        var onsets = Enumerable.Range(2, frames.Length - 4)
            .Where(i => flux[i] > 1.6f * meanFlux && flux[i] >= flux[i - 1] && flux[i] > flux[i + 1]).ToArray();
        OnsetRate = onsets.Length / (frames.Length * (double)Hop / Signal.Rate);

        // Where in the bar the movement falls: the flux gathered on each sixteenth.
        Groove = new float[Phrase.StepsPerBar];
        for (var i = 0; i < flux.Length; i++)
        {
            var step = (int)Math.Round(i * (double)Hop / Signal.Rate / stepSeconds);
            Groove[step % Phrase.StepsPerBar] += flux[i];
        }

        var groove = Groove.Sum();
        for (var step = 0; step < Groove.Length; step++)
            Groove[step] /= groove;
    }

    /// <summary>The power spectrum of each hop.</summary>
    public float[][] Frames { get; }

    public float[] BandShares { get; }

    /// <summary>The average spectrum in decibels, by third octaves.</summary>
    public float[] Spectrum { get; }

    /// <summary>In hertz.</summary>
    public float Centroid { get; }

    public float Flux { get; }

    /// <summary>Onsets a second.</summary>
    public double OnsetRate { get; }

    /// <summary>The share of the movement on each sixteenth of the bar.</summary>
    public float[] Groove { get; }

    /// <summary>What the ear tells one song from another by, each figure in a comparable range.</summary>
    public float[] Timbre => [.. Sound, .. Groove.Select(share => share * 8)];

    /// <summary>The sound of a mix without its groove: its balance, its brightness, its movement and its onsets.</summary>
    public float[] Sound =>
    [
        .. BandShares.Select(share => MathF.Log10(share + 1e-4f)),
        MathF.Log2(Centroid),
        MathF.Log(Flux),
        (float)OnsetRate / 4,
    ];

    public static Listening Of(Vector2[] sound, double stepSeconds)
    {
        var count = Math.Max(1, (sound.Length - Window) / Hop);
        var frames = new float[count][];
        Parallel.For(0, count, index =>
        {
            var re = new float[Window];
            var im = new float[Window];
            for (var i = 0; i < Window; i++)
            {
                var frame = sound[index * Hop + i];
                re[i] = (frame.X + frame.Y) * 0.5f * Hann[i];
            }

            Transform(re, im);
            var power = new float[Window / 2];
            for (var bin = 0; bin < power.Length; bin++)
                power[bin] = (re[bin] * re[bin] + im[bin] * im[bin]) / Window;
            frames[index] = power;
        });
        return new(frames, stepSeconds);
    }

    public static float HertzOf(int bin) => (float)bin * Signal.Rate / Window;

    /// <summary>The Pearson correlation of two lists of figures.</summary>
    public static float Correlation(float[] a, float[] b)
    {
        var (meanA, meanB) = (a.Average(), b.Average());
        float both = 0, onlyA = 0, onlyB = 0;
        for (var i = 0; i < a.Length; i++)
        {
            both += (a[i] - meanA) * (b[i] - meanB);
            onlyA += (a[i] - meanA) * (a[i] - meanA);
            onlyB += (b[i] - meanB) * (b[i] - meanB);
        }

        return both / MathF.Sqrt(onlyA * onlyB);
    }

    private static double Sum(double[] spectrum, float low, float high)
    {
        var sum = 0.0;
        for (var bin = 1; bin < spectrum.Length; bin++)
        {
            if (HertzOf(bin) >= low && HertzOf(bin) < high)
                sum += spectrum[bin];
        }

        return sum;
    }

    private static (double Sum, double Moment) Weighted(float[] frame)
    {
        double sum = 0, moment = 0;
        for (var bin = 1; bin < frame.Length; bin++)
            (sum, moment) = (sum + frame[bin], moment + frame[bin] * HertzOf(bin));
        return (sum, moment);
    }

    /// <summary>An in-place radix-2 Fourier transform.</summary>
    private static void Transform(float[] re, float[] im)
    {
        var n = re.Length;
        for (int i = 1, j = 0; i < n; i++)
        {
            var bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1)
                j ^= bit;
            j ^= bit;
            if (i < j)
                (re[i], re[j], im[i], im[j]) = (re[j], re[i], im[j], im[i]);
        }

        for (var length = 2; length <= n; length <<= 1)
        {
            var stride = n / length;
            for (var start = 0; start < n; start += length)
            {
                for (var k = 0; k < length / 2; k++)
                {
                    var (cos, sin) = (Cosines[k * stride], Sines[k * stride]);
                    var (a, b) = (start + k, start + k + length / 2);
                    var (tr, ti) = (re[b] * cos - im[b] * sin, re[b] * sin + im[b] * cos);
                    (re[b], im[b]) = (re[a] - tr, im[a] - ti);
                    (re[a], im[a]) = (re[a] + tr, im[a] + ti);
                }
            }
        }
    }
}
