namespace Kestrune.Baker.Music;

/// <summary>One band-limited oscillator. Phases are in cycles.</summary>
internal struct Oscillator(float startPhase, float detune, Vector2 pan)
{
    private float phase = startPhase;
    private float modulatorPhase;

    /// <param name="patch">The instrument.</param>
    /// <param name="step">Cycles per frame, before detuning.</param>
    /// <param name="shape">The width of a pulse, or a sine's depth of modulation in radians.</param>
    public Vector2 Next(Patch patch, float step, float shape)
    {
        step *= detune;
        var value = patch.Wave switch
        {
            Wave.Saw => Saw(phase, step),
            Wave.Pulse => Saw(phase, step) - Saw(Wrap(phase + shape), step),
            Wave.Triangle => 4 * MathF.Abs(Wrap(phase + 0.75f) - 0.5f) - 1,
            Wave.Sine => MathF.Sin(MathF.Tau * phase + shape * Sine(modulatorPhase)),
            Wave.Organ => 0.6f * Sine(phase) + 0.4f * Sine(2 * phase) + 0.35f * Sine(3 * phase) + 0.15f * Sine(6 * phase),
            _ => 0,
        };
        phase = Wrap(phase + step);
        modulatorPhase = Wrap(modulatorPhase + step * patch.Ratio);
        return pan * value;
    }

    public static float Sine(float phase) => MathF.Sin(MathF.Tau * phase);

    public static float Wrap(float phase) => phase - MathF.Floor(phase);

    /// <summary>A ramp whose jump is rounded over two frames, which removes most of its aliasing.</summary>
    private static float Saw(float phase, float step)
    {
        var value = 2 * phase - 1;
        if (phase < step)
            return value + (1 - phase / step) * (1 - phase / step);
        if (phase > 1 - step)
            return value - (1 + (phase - 1) / step) * (1 + (phase - 1) / step);
        return value;
    }
}
