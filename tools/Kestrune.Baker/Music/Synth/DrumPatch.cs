/*
 * Synthesises one drum stroke as stereo frames. The constructor reads the settings once, filling
 * in defaults, and Render then adds a decaying sine to filtered noise and metal, frame by frame.
 * Phase, noise and filter states are local to Render, so a patch can be rendered repeatedly and
 * the same seed gives the same sound. Level, Pan and Reverb are not applied here but exposed for
 * whoever places the sound in a mix.
 */
namespace Kestrune.Baker.Music;

/// <summary>A drum: a falling tone for its skin, and filtered noise or clashing square waves for its wires and metal.</summary>
internal sealed class DrumPatch
{
    private const float BurstSpacing = 0.009f;
    /// <summary>
    /// After six decay times a sound is down to e^-6, about 0.0025 or -52 dB.
    /// </summary>
    private const float DecaysHeard = 6;

    private static readonly float[] MetalHertz = [317, 461, 587, 743, 919, 1187];

    private readonly float tone, pitch, strike, fall, toneHold, toneDecay;
    private readonly float hiss, metal, lowCut, highCut, attack, hissHold, hissDecay, bursts, spread, drive;

    public DrumPatch(Settings settings)
    {
        tone = settings.Number("tone");
        pitch = settings.Number("pitch", 100);
        // Defaults to the resting pitch, which means no fall at all.
        strike = settings.Number("strike", pitch);
        fall = settings.Number("fall", 0.02f);
        toneHold = settings.Number("tone-hold");
        toneDecay = settings.Number("tone-decay", 0.01f);
        hiss = settings.Number("hiss");
        metal = settings.Number("metal");
        lowCut = settings.Number("low-cut", 200);
        highCut = settings.Number("high-cut", 14000);
        attack = settings.Number("attack", 0.0005f);
        hissHold = settings.Number("hold");
        hissDecay = settings.Number("decay", 0.01f);
        bursts = settings.Number("bursts");
        spread = settings.Number("spread");
        drive = settings.Number("drive", 1);
        Level = settings.Number("level", -20);
        Pan = settings.Number("pan");
        Reverb = settings.Number("reverb");
        // Must follow the last read, since a setting not yet read counts as unknown.
        settings.RejectUnread();
    }

    /// <summary>The loudness in LUFS of the drum struck twice a second.</summary>
    public float Level { get; }

    public float Pan { get; }

    public float Reverb { get; }

    public Vector2[] Render(int seed)
    {
        // Long enough for the slower of skin and hiss. With defaults alone both need 6 * 0.01 =
        // 0.06 s, or 2646 frames.
        var seconds = Math.Max(toneHold + toneDecay * DecaysHeard, bursts * BurstSpacing + hissHold + hissDecay * DecaysHeard);
        var sound = new Vector2[Signal.Frames(seconds)];
        var noise = new Noise(seed);
        Filter highPass = new(lowCut, 0.9f), lowPass = new(highCut), rumble = new(22);
        var phase = 0f;
        for (var i = 0; i < sound.Length; i++)
        {
            var time = (float)i / Signal.Rate;
            var skin = tone * Oscillator.Sine(phase) * MathF.Exp(-Math.Max(0, time - toneHold) / toneDecay);
            // The phase is accumulated because the frequency moves. From strike 150 to pitch 50
            // with fall 0.02, it is about 87 Hz after 0.02 s.
            phase = Oscillator.Wrap(phase + float.Lerp(pitch, strike, MathF.Exp(-time / fall)) / Signal.Rate);

            // Spread 0 gives both channels the same noise, and 1 gives them independent noise.
            var wires = Vector2.Lerp(new(noise.Next()), noise.NextPair(), spread) * hiss + new Vector2(Metal(time) * metal);
            wires = lowPass.Low(highPass.High(wires)) * HissLevel(time);
            sound[i] = rumble.High(Signal.Saturate((new Vector2(skin) + wires) * drive));
        }

        sound.Fade(0, seconds / 4);
        return sound;
    }

    private static float Metal(float time)
    {
        var sum = 0f;
        foreach (var hertz in MetalHertz)
            sum += Oscillator.Wrap(time * hertz) < 0.5f ? 1 : -1;
        // Six squares sum to between -6 and 6, so the result lies between -3 and 3.
        return sum / 2;
    }

    private float HissLevel(float time)
    {
        // Bursts come first, 9 ms apart, and then the main hiss. With three bursts they start at
        // 0, 9 and 18 ms, each falling to about 5 % before the next, and the tail begins at 27 ms.
        // Without bursts the tail is simply the time.
        var tail = time - bursts * BurstSpacing;
        if (tail < 0)
            return MathF.Exp(-(time % BurstSpacing) / (BurstSpacing / 3));

        // A held hiss sags and is then cut off, like a gated reverb.
        var sag = hissHold > 0 ? 0.4f + 0.6f * MathF.Exp(-tail / 0.03f) : 1;
        return Math.Min(1, time / attack) * sag * MathF.Exp(-Math.Max(0, tail - hissHold) / hissDecay);
    }
}
