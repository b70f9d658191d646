namespace Kestrune.Engine.Audio;

/// <summary>The device's side of the sound. A host that has a device provides one and pulls samples from it.</summary>
/// <remarks>All times that the host passes are seconds on one steady clock of its choice.</remarks>
public sealed class SoundOutput
{
    public const int SampleRate = 44_100;
    public const int Channels = 2;

    // A device that has asked for nothing for this long is gone.
    private const double SilenceLimit = 0.25;

    // The device's reports are noisy: each moves the estimate of its clock a little, unless it shows a real break.
    private const double Smoothing = 0.01;
    private const double BreakLimit = 0.1;

    // Above this level peaks are rounded off instead of clipped.
    private const float Knee = 0.85f;

    private readonly List<Voice> voices = [];
    private long renderedFrames;
    private double lastRenderTime = double.NegativeInfinity;
    private double clockOffset;
    private int reports;

    /// <summary>The moment that the coming step stands for; the host sets it before each step.</summary>
    public double StepTime { get; set; }

    internal Lock Gate { get; } = new();

    internal bool IsLive => StepTime - lastRenderTime < SilenceLimit;

    /// <summary>Seconds of output that have left the speaker at <see cref="StepTime"/>.</summary>
    internal double AudibleTime => StepTime + clockOffset;

    /// <summary>Mixes the next samples, left and right in turn. Called on the device's thread.</summary>
    /// <param name="samples">Filled completely.</param>
    /// <param name="audibleAt">When the first of them will leave the speaker.</param>
    /// <param name="now">When the device asked.</param>
    public void Render(Span<float> samples, double audibleAt, double now)
    {
        samples.Clear();
        lock (Gate)
        {
            TrackClock((double)renderedFrames / SampleRate - audibleAt, now);
            foreach (var voice in voices)
                voice.MixInto(samples, (double)renderedFrames / SampleRate);
            renderedFrames += samples.Length / Channels;
        }

        foreach (ref var sample in samples)
        {
            if (MathF.Abs(sample) - Knee is > 0 and var excess)
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
        }
    }

    /// <summary>
    /// Waits until every decoder has caught up with its voice. A device that keeps real time leaves them the time to; a host
    /// that runs faster than that calls this before each <see cref="Render"/>.
    /// </summary>
    public void AwaitDecoders()
    {
        while (true)
        {
            lock (Gate)
            {
                if (!voices.Exists(voice => voice.IsDecoding))
                    return;
            }

            Thread.Sleep(1);
        }
    }

    internal Voice AddVoice()
    {
        voices.Add(new Voice());
        return voices[^1];
    }

    internal void Remove(Voice voice)
    {
        lock (Gate)
            voices.Remove(voice);
    }

    private void TrackClock(double offset, double now)
    {
        if (now - lastRenderTime >= SilenceLimit || Math.Abs(offset - clockOffset) > BreakLimit)
            reports = 0;
        reports = Math.Min(reports + 1, (int)(1 / Smoothing));
        clockOffset += (offset - clockOffset) / reports;
        lastRenderTime = now;
    }
}
