namespace Kestrune.Engine.Audio;

/// <summary>Turns one source's clip into samples on the device's thread. Used only under the output's lock.</summary>
internal sealed class Voice
{
    // Per frame. Changes of volume and cuts take a few milliseconds, so that they do not click.
    private const float GainStep = 1f / 256;
    private const float TailDecay = 0.99f;

    private ClipStream? stream;
    private int? take;
    private bool loops;
    private float pitch;
    private float gain;
    private float targetGain;
    private Vector2 lastSample;
    private Vector2 tail;

    // In frames of the clip.
    private double cursor;

    // Seconds of the clip since the take began: mixed by the output time mixedUntil, and already reported to the source.
    private double mixed;
    private double reported;
    private double mixedUntil;

    public bool IsDecoding => stream?.IsDecoding == true;

    public void Follow(AudioSource source, bool canSound, float masterVolume)
    {
        (loops, pitch) = (source.Loop, source.Pitch);
        targetGain = source.Mute ? 0 : source.Volume * masterVolume;
        if (stream?.Clip != source.Clip)
        {
            Cut();
            stream = source.Clip?.OpenStream();
            stream?.Prefetch(0);
        }

        if (stream?.TakeFault() is { } fault)
            Log.Error($"The sound \"{stream.Clip}\" is damaged: {fault.Message}");

        if (!canSound || !source.IsSounding)
            Cut();
        else if (take != source.Take)
            Begin(source);
    }

    /// <summary>Seconds of the clip that have become audible since the last call; never negative.</summary>
    public double TakeProgress(int wantedTake, double audibleTime)
    {
        if (take != wantedTake || mixed == 0)
            return 0;
        var progress = Math.Max(0, mixed - (mixedUntil - audibleTime) * pitch - reported);
        reported += progress;
        return progress;
    }

    public void MixInto(Span<float> samples, double outputTime)
    {
        var frames = System.Runtime.InteropServices.MemoryMarshal.Cast<float, Vector2>(samples);
        MixTail(frames);
        if (take is null || stream is null)
            return;

        var played = MixClip(frames, stream);
        mixed += (double)played * pitch / SoundOutput.SampleRate;
        mixedUntil = outputTime + (double)frames.Length / SoundOutput.SampleRate;
        stream.Prefetch((long)cursor);
    }

    private void Begin(AudioSource source)
    {
        Cut();
        take = source.Take;
        cursor = Math.Round(source.Playhead * stream!.Clip.SampleRate);
        mixed = reported = 0;
        gain = cursor == 0 ? targetGain : 0;
        stream.Prefetch((long)cursor);
    }

    private void Cut()
    {
        take = null;
        tail += lastSample;
        lastSample = Vector2.Zero;
    }

    private void MixTail(Span<Vector2> frames)
    {
        if (tail == Vector2.Zero)
            return;
        foreach (ref var frame in frames)
            frame += tail *= TailDecay;
        if (tail.LengthSquared() < 1e-10f)
            tail = Vector2.Zero;
    }

    /// <summary>Returns the frames played, which are fewer than asked while the decoder is behind.</summary>
    private int MixClip(Span<Vector2> frames, ClipStream clip)
    {
        var length = clip.Clip.Frames;
        var step = (double)pitch * clip.Clip.SampleRate / SoundOutput.SampleRate;
        for (var i = 0; i < frames.Length; i++)
        {
            if (cursor >= length && loops)
                cursor %= length;

            var index = (long)cursor;
            var following = index + 1 == length && loops ? 0 : index + 1;
            if (!clip.TryRead(index, out var sample) || !clip.TryRead(following, out var next))
                return i;

            gain += Math.Clamp(targetGain - gain, -GainStep, GainStep);
            lastSample = Vector2.Lerp(sample, next, (float)(cursor - index)) * gain;
            frames[i] += lastSample;
            cursor += step;
        }

        return frames.Length;
    }
}
