using System.Runtime.CompilerServices;

namespace Kestrune.Baker.Music;

/// <summary>A stereo two-pole state-variable filter, which stays stable while its cutoff is swept.</summary>
internal struct Filter
{
    public const float Flat = 0.7071f;

    private Vector2 bandState, lowState;
    private float slope, damping, scale;

    // An inaudible signal that keeps the states out of the denormal range, where arithmetic is very slow.
    private float dither;

    public Filter(float hertz, float quality = Flat)
    {
        dither = 1e-12f;
        Tune(hertz, quality);
    }

    public void Tune(float hertz, float quality = Flat)
    {
        slope = MathF.Tan(MathF.PI * Math.Clamp(hertz, 10, 20000) / Signal.Rate);
        damping = 1 / quality;
        scale = 1 / (1 + slope * (slope + damping));
    }

    public Vector2 Low(Vector2 input) => Step(input).Low;

    public Vector2 Band(Vector2 input) => Step(input).Band * damping;

    public Vector2 High(Vector2 input)
    {
        var (low, band) = Step(input);
        return input - band * damping - low;
    }

    /// <summary>Multiplies what lies above the cutoff by a gain.</summary>
    public Vector2 Shelf(Vector2 input, float gain)
    {
        var (low, band) = Step(input);
        return low + band * damping * MathF.Sqrt(gain) + (input - band * damping - low) * gain;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private (Vector2 Low, Vector2 Band) Step(Vector2 input)
    {
        dither = -dither;
        var band = (bandState + (input + new Vector2(dither) - lowState) * slope) * scale;
        var low = lowState + band * slope;
        bandState = band + band - bandState;
        lowState = low + low - lowState;
        return (low, band);
    }
}
