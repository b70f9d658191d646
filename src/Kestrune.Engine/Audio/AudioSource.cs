namespace Kestrune.Engine.Audio;

/// <summary>One channel of sound: it plays one clip at a time, in real time whatever the time scale.</summary>
public sealed class AudioSource : Component
{
    private State state;
    private double delay;

    private enum State { Stopped, Playing, Paused, Ended }

    /// <summary>Setting another clip stops the source.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field == value)
                return;
            Stop();
            field = value;
        }
    }

    public float Volume { get; set => field = Maths.Clamp01(value); } = 1;

    public bool Mute { get; set; }

    /// <summary>Speed of playback; 2 is an octave up.</summary>
    public float Pitch { get; set => field = Math.Clamp(value, 0, 4); } = 1;

    public bool Loop { get; set; }

    public bool IsPlaying => state == State.Playing;

    /// <summary>The second that is audible in this step; setting it seeks. It rests at the end of a clip that ran out.</summary>
    public float Position
    {
        get => (float)Playhead;
        set
        {
            Playhead = Math.Clamp(value, 0, Clip?.Duration ?? 0);
            if (state == State.Ended)
                state = State.Stopped;
            Take++;
        }
    }

    internal double Playhead { get; private set; }

    /// <summary>Counts the jumps of the playhead, each of which the voice must follow.</summary>
    internal int Take { get; private set; }

    internal bool IsSounding => IsPlaying && delay <= 0;

    internal Voice? Voice { get; set; }

    /// <summary>Plays from the beginning, or from where a stopped source was sent.</summary>
    public void Play() => PlayDelayed(0);

    /// <inheritdoc cref="Play"/>
    public void PlayDelayed(float seconds)
    {
        if (Clip is null || !IsActiveAndEnabled)
            return;
        if (state != State.Stopped)
            Playhead = 0;
        (state, delay) = (State.Playing, seconds);
        Take++;
    }

    public void Stop() => (state, Playhead) = (State.Stopped, 0);

    public void Pause()
    {
        if (state == State.Playing)
            state = State.Paused;
    }

    public void Unpause()
    {
        if (state == State.Paused)
            state = State.Playing;
    }

    /// <summary>Moves on by one step, or to what the device has played when there is one.</summary>
    internal void Advance(Voice? voice, double outputTime)
    {
        const double Step = 1.0 / Runtime.StepsPerSecond;
        if (!IsPlaying)
            return;
        if (delay > 0)
        {
            delay -= Runtime.StepSeconds;
            return;
        }

        Playhead += voice?.TakeProgress(Take, outputTime) ?? Step * Pitch;
        if (Playhead < Clip!.Duration)
            return;
        if (Loop)
            Playhead %= Clip.Duration;
        else
            (state, Playhead) = (State.Ended, Clip.Duration);
    }

    protected internal override void OnEnable() => Runtime.Local<Mixer>().Add(this);

    protected internal override void OnDisable()
    {
        Stop();
        Runtime.Local<Mixer>().Remove(this);
    }
}
