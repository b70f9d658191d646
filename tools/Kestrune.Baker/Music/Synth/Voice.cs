/*
 * Renders a note from a Patch and a Stroke into a new array of frames. The static Render creates a
 * Voice for one use, then does the same for the patch's layer and adds the two. For each block the
 * instance Render asks PitchAt, ShapeAt, CutoffAt and LevelAt for control values, and NextFrame
 * makes the frames between. Oscillator phases, noise and filter memory carry over from frame to
 * frame, so frames must be made in order and a Voice cannot be used twice.
 */
namespace Kestrune.Baker.Music;

/// <summary>Renders one note of an instrument: oscillators, then a swept filter, saturation and the envelope.</summary>
internal sealed class Voice
{
    /// <summary>Pitch, filter and envelope are worked out once in this many frames.</summary>
    private const int Block = 16;
    private const float SlideTime = 0.04f;
    private const float VibratoRate = 5.6f;
    private const float AccentSweep = 1.5f;
    private const float ReleaseCurve = 4.5f;

    private readonly Patch patch;
    private readonly Stroke stroke;
    private readonly Oscillator[] oscillators;
    /// <summary>
    /// Noise and Filter are mutable structs, so these fields cannot be readonly: calls would then
    /// change a copy and the state would stand still.
    /// </summary>
    private Noise noise;
    private Filter lowPass = new(1000), firstFormant, secondFormant;
    private float subPhase;

    private Voice(Patch patch, Stroke stroke)
    {
        this.patch = patch;
        this.stroke = stroke;
        noise = new(stroke.Pitch);
        oscillators = [.. Enumerable.Range(0, patch.Voices).Select(StackedOscillator)];
        firstFormant = new(float.Lerp(380, 780, patch.Vowel), 3);
        secondFormant = new(float.Lerp(850, 1250, patch.Vowel), 4);
    }

    public static Vector2[] Render(Patch patch, Stroke stroke)
    {
        var sound = new Voice(patch, stroke).Render();
        if (patch.Layer is null)
            return sound;

        // The layer adds its own shift to this one. Its pitch is whole semitones, so a fraction of
        // the shift is dropped; moving From as well keeps the slide's interval.
        var shift = (int)patch.Shift;
        var layer = Render(patch.Layer, stroke with { Pitch = stroke.Pitch + shift, From = stroke.From + shift });
        // Add drops what runs past the end of the track, so the longer sound must be the one added
        // to.
        var (longer, shorter) = sound.Length >= layer.Length ? (sound, layer) : (layer, sound);
        longer.Add(shorter, 0, Vector2.One);
        return longer;
    }

    private Oscillator StackedOscillator(int index)
    {
        // Spreads the stack from -1 to 1; a single voice sits at 0, which also avoids dividing by
        // zero.
        var place = patch.Voices == 1 ? 0 : 2f * index / (patch.Voices - 1) - 1;

        // Uneven detuning keeps a stack from beating in step; with these phases no note starts out cancelled or doubled.
        var cents = patch.Detune * place * (0.6f + 0.4f * MathF.Abs(place));
        // From four voices on, odd indexes change sides, so pitch does not simply rise from left
        // to right: five voices stand at -1, 0.5, 0, -0.5 and 1.
        var side = index % 2 == 0 || patch.Voices < 4 ? place : -place;
        var phase = Oscillator.Wrap(index * (index + patch.Voices % 2) / (2f * patch.Voices));
        return new(phase, MathF.Pow(2, cents / 1200), Signal.Pan(side * patch.Spread) / MathF.Sqrt(patch.Voices));
    }

    private Vector2[] Render()
    {
        // Rounds up to whole blocks, because the inner loop always fills one. A 0.5 s note with
        // gate 0.88 and release 0.08 needs 22932 frames and gets 1434 blocks, or 22944.
        var sound = new Vector2[(Signal.Frames(stroke.Seconds * patch.Gate + patch.Release) / Block + 1) * Block];
        var level = 0f;
        for (var start = 0; start < sound.Length; start += Block)
        {
            var time = (float)start / Signal.Rate;
            var step = Signal.Hertz(PitchAt(time)) / Signal.Rate;
            var shape = ShapeAt(time);
            // Ramps towards the level due at the block's end, since a jump at each block would be
            // heard as a buzz.
            var rise = (LevelAt(time + (float)Block / Signal.Rate) - level) / Block;
            lowPass.Tune(CutoffAt(time), patch.Resonance);
            for (var i = start; i < start + Block; i++)
            {
                level += rise;
                sound[i] = NextFrame(step, shape) * level;
            }
        }

        return sound;
    }

    private Vector2 NextFrame(float step, float shape)
    {
        var frame = noise.NextPair() * patch.Breath;
        // Taken by reference, as a copy of the struct would lose its advanced phase.
        foreach (ref var oscillator in oscillators.AsSpan())
            frame += oscillator.Next(patch, step, shape);

        frame = lowPass.Low(frame);
        if (patch.Vowel > 0)
            frame = firstFormant.Band(frame) + secondFormant.Band(frame) * 0.7f + frame * 0.15f;
        if (patch.Drive > 0)
            frame = Signal.Saturate(frame * patch.Drive);
        // Added after filter and saturation, so neither a low cutoff nor drive thins or distorts
        // the sub.
        if (patch.Sub > 0)
        {
            // A saw's fundamental is a negated sine; the added one must not cancel it.
            frame += new Vector2(Oscillator.Sine(subPhase) * (patch.Wave is Wave.Saw or Wave.Pulse ? -patch.Sub : patch.Sub));
            subPhase = Oscillator.Wrap(subPhase + step);
        }

        return frame;
    }

    private float PitchAt(float time)
    {
        // A slide from 60 to 64 starts at 60 and is near 62.5 after 0.04 s. Equal pitches give no
        // slide.
        var slide = (stroke.From - stroke.Pitch) * MathF.Exp(-time / SlideTime);
        var bend = patch.Bend * MathF.Exp(-time / patch.BendTime);
        // Vibrato sets in after 0.15 s and is full at 0.4 s, which leaves short notes steady.
        var vibrato = patch.Vibrato / 100 * Math.Clamp((time - 0.15f) * 4, 0, 1) * Oscillator.Sine(time * VibratoRate);
        return stroke.Pitch + patch.Shift + slide + bend + vibrato;
    }

    /// <summary>
    /// A sine's modulation depth decays from Index to a fifth of it; other waves get a width that
    /// sways 0.9 times a second.
    /// </summary>
    private float ShapeAt(float time) => patch.Wave == Wave.Sine
        ? patch.Index * (0.2f + 0.8f * MathF.Exp(-time / patch.IndexDecay))
        : patch.Width + patch.Sway * Oscillator.Sine(time * 0.9f);

    private float CutoffAt(float time)
    {
        var envelope = time < patch.SweepAttack
            ? time / patch.SweepAttack
            : MathF.Exp((patch.SweepAttack - time) / patch.SweepDecay);
        var sweep = patch.Sweep * envelope * (stroke.IsAccent ? AccentSweep : 1);
        var wobble = patch.Wobble * MathF.Cos(MathF.Tau * time / stroke.BeatSeconds * patch.WobbleRate);
        // The cutoff follows the note by a third: pitch 96 is three octaves above 60 and raises it
        // by one octave.
        var tracking = (stroke.Pitch + patch.Shift - 60) / 36;
        return patch.Cutoff * MathF.Pow(2, sweep + wobble + tracking);
    }

    private float LevelAt(float time)
    {
        // Time stops for attack and decay when the gate closes, so a note cut short in its attack
        // is released from the level it had reached.
        var held = Math.Min(time, stroke.Seconds * patch.Gate);
        var level = held < patch.Attack
            ? held / patch.Attack
            : float.Lerp(patch.Sustain, 1, MathF.Exp((patch.Attack - held) / patch.Decay));
        var released = Math.Min(1, (time - held) / patch.Release);
        // The last factor brings the level to exactly zero at the end of the release, where the
        // exponential alone would leave a click. Halfway through, about 16 % remains.
        return patch.Gain * level * MathF.Exp(-ReleaseCurve * released * 0.5f) * (1 - released);
    }

    /// <summary>All that makes one note sound different from another; equal strokes are rendered once.</summary>
    internal readonly record struct Stroke(int Pitch, int From, float Seconds, bool IsAccent, float BeatSeconds);
}
