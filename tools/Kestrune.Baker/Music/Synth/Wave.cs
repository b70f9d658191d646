namespace Kestrune.Baker.Music;

/// <summary>The shapes that an oscillator makes.</summary>
internal enum Wave
{
    Saw,
    Pulse,
    Triangle,

    /// <summary>A sine, which frequency modulation turns into bells, mallets and electric pianos.</summary>
    Sine,
    Organ,
    Noise,
}
