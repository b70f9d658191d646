/*
 * Holds an instrument's settings as read-only fields, from which Voice and its oscillators render
 * notes. The constructor reads each setting once with its default, then resolves an optional
 * layer, which is a complete Patch of its own and may have a further layer. Wave has to be read
 * first because the default of Breath depends on it.
 */
namespace Kestrune.Baker.Music;

/// <summary>An instrument. The settings are listed in content/songs/README.md; times are in seconds.</summary>
internal sealed class Patch
{
    public readonly Wave Wave;
    public readonly int Voices;
    public readonly float Shift, Detune, Spread, Sub, Breath;
    public readonly float Width, Sway, Ratio, Index, IndexDecay;
    public readonly float Cutoff, Resonance, Sweep, SweepAttack, SweepDecay, Wobble, WobbleRate, Vowel;
    public readonly float Attack, Decay, Sustain, Release, Gate;
    public readonly float Bend, BendTime, Vibrato, Drive, Gain;
    public readonly float Level, Pan, Reverb, Echo, LowCut;
    public readonly Patch? Layer;

    public Patch(Settings settings, Studio studio)
    {
        Wave = settings.Choice<Wave>("wave");
        // At least one, because Voice divides by the square root of this count.
        Voices = Math.Max(1, (int)settings.Number("voices", 1));
        Shift = settings.Number("shift");
        // In cents, reached by the outermost voices of a stack.
        Detune = settings.Number("detune", 12);
        Spread = settings.Number("spread", 0.8f);
        Sub = settings.Number("sub");
        // The noise wave's oscillators yield silence, so its sound has to come from the breath.
        Breath = settings.Number("breath", Wave == Wave.Noise ? 1 : 0);

        Width = settings.Number("width", 0.5f);
        Sway = settings.Number("sway");
        Ratio = settings.Number("ratio", 1);
        // Ratio and Index matter to the sine wave alone; Width and Sway serve the pulse, whose
        // second edge they move.
        Index = settings.Number("index");
        IndexDecay = settings.Number("index-decay", 0.3f);

        Cutoff = settings.Number("cutoff", 16000);
        Resonance = settings.Number("resonance", Filter.Flat);
        // Sweep and Wobble are in octaves around the cutoff.
        Sweep = settings.Number("sweep");
        SweepAttack = settings.Number("sweep-attack", 0.001f);
        SweepDecay = settings.Number("sweep-decay", 0.2f);
        Wobble = settings.Number("wobble");
        WobbleRate = settings.Number("wobble-rate", 2);
        Vowel = settings.Number("vowel");

        Attack = settings.Number("attack", 0.003f);
        Decay = settings.Number("decay", 0.3f);
        Sustain = settings.Number("sustain", 0.7f);
        Release = settings.Number("release", 0.08f);
        Gate = settings.Number("gate", 0.88f);

        // Bend is in semitones, whereas Vibrato is in cents.
        Bend = settings.Number("bend");
        BendTime = settings.Number("bend-time", 0.03f);
        Vibrato = settings.Number("vibrato");
        Drive = settings.Number("drive");
        Gain = settings.Number("gain", 1);

        // Voice does not apply these five; its own output level comes from Gain.
        Level = settings.Number("level");
        Pan = settings.Number("pan");
        Reverb = settings.Number("reverb");
        Echo = settings.Number("echo");
        LowCut = settings.Number("low-cut");

        // Read before the check for unread settings, or a valid layer would be rejected.
        if (settings.Text("layer") is { } layer)
            Layer = new(settings.Line.Find(studio.Instruments, layer, "instrument"), studio);
        settings.RejectUnread();
    }
}
