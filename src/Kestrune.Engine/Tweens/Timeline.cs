using System.Runtime.CompilerServices;

namespace Kestrune.Engine.Tweens;

/// <summary>What tweens and sequences share: a position in game time that can run either way, and its callbacks.</summary>
public abstract class Timeline
{
    /// <summary>A loop count that never ends.</summary>
    public const int Forever = -1;

    /// <summary>The earliest position that counts as started.</summary>
    internal const double JustStarted = 1e-9;

    private double position;
    private int loop;
    private bool hasStarted;

    private double perSecond;

    /// <summary>Seconds of one loop.</summary>
    public float Duration
    {
        get;
        private protected set => (field, perSecond) = (value, 1.0 / value);
    }

    /// <summary>Seconds played, the delay and earlier loops included.</summary>
    public float Elapsed => (float)position;

    public float TimeScale { get; set; } = 1;

    public bool IsPlaying { get; private set; }

    public bool IsReversed { get; private set; }

    public bool IsComplete { get; private set; }

    /// <summary>A killed timeline does nothing more, whatever it is told.</summary>
    public bool IsKilled { get; private set; }

    internal float Delay { get; set; }

    internal int LoopCount { get; set; } = 1;

    internal LoopType LoopType { get; set; }

    internal bool AutoKill { get; set; } = true;

    /// <summary>True once a sequence has taken over; only that sequence moves it then.</summary>
    internal bool IsNested { get; private set; }

    /// <summary>Null for the many timelines that report nothing.</summary>
    internal TimelineCallbacks? Callbacks { get; set; }

    internal double Length => LoopCount < 0 ? double.PositiveInfinity : Delay + (double)Duration * LoopCount;

    /// <summary>Goes on in the direction that it had.</summary>
    public void Play() => IsPlaying = !IsKilled && !IsNested;

    public void Pause() => IsPlaying = false;

    public void PlayForward()
    {
        IsReversed = false;
        Play();
    }

    /// <summary>Runs to the start and reports the rewind there, also when it has not yet left the start.</summary>
    public void PlayBackwards()
    {
        IsReversed = true;
        Play();
    }

    /// <summary>Jumps to a time, with the callbacks on the way, and goes on playing only if it was.</summary>
    public void Seek(float seconds) => MoveTo(Math.Max(seconds, JustStarted));

    /// <summary>Jumps to the end. An endless timeline has none and stays as it is.</summary>
    public void Complete()
    {
        if (LoopCount >= 0)
            MoveTo(Math.Max(Length, JustStarted));
    }

    /// <summary>Ends it where it stands, without a callback.</summary>
    public virtual void Kill()
    {
        IsKilled = true;
        IsPlaying = false;
    }

    internal abstract void KillTweensOf(object target);

    internal void Nest()
    {
        IsNested = true;
        IsPlaying = AutoKill = false;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal void Advance(float seconds)
    {
        var step = seconds * TimeScale;
        if (step <= 0)
            return;
        if (IsReversed)
            Retreat(step);
        else if (LoopCount < 0 && hasStarted && Callbacks is null)
            ShowEndless((position += step) - Delay); // The common ornament: it never ends and reports nothing.
        else
            MoveTo(position + step);
    }

    /// <summary>Takes up a position. Zero and less are before the start: what has not started stays untouched.</summary>
    internal void MoveTo(double time)
    {
        var length = Length;

        // Sums of 1/60 s miss round figures by a hair; without this a timeline would sometimes last a step longer.
        var atEnd = time > 0 && time >= length - 1e-6;
        var before = position;
        position = atEnd ? length : time > 0 ? time : 0;
        if (IsKilled || (!hasStarted && time <= Delay && !atEnd))
            return;
        if (hasStarted && position == before && atEnd == IsComplete)
        {
            IsPlaying &= !atEnd || IsReversed;
            return;
        }

        if (!hasStarted)
            Start();
        IsComplete = atEnd;
        var loopsEnded = Show(position - Delay, atEnd);
        if (Callbacks is not null || atEnd)
            Report(loopsEnded, atEnd);
    }

    private protected virtual void Begin() { }

    /// <summary>Shows the state at a share (0 to 1) of a loop, after some whole incremental loops.</summary>
    private protected abstract void Apply(float share, int increments);

    /// <summary>Called between two loops that restart, before the next is shown.</summary>
    private protected virtual void Wrap(bool forwards) { }

    private void Retreat(float step)
    {
        MoveTo(position - step);
        if (position > 0 || !IsReversed || IsKilled)
            return;
        IsPlaying = false;
        Log.Guard(Callbacks?.Rewind);
    }

    private void Start()
    {
        hasStarted = true;
        Log.Guard(Callbacks?.Start);
        Begin();
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private int Show(double time, bool atEnd)
    {
        var previous = loop;
        var loops = atEnd ? LoopCount : time > 0 && Duration > 0 ? time / Duration : 0;
        loop = atEnd ? LoopCount - 1 : double.ConvertToIntegerNative<int>(loops);
        if (loop != previous && LoopType == LoopType.Restart)
            Wrap(loop > previous);
        ApplyInLoop((float)(loops - loop));
        return loop - previous + (atEnd ? 1 : 0);
    }

    /// <summary>
    /// <see cref="Show"/> for a time within the loop that was last shown, with a multiplication in place of a division.
    /// Crossing into another loop, and what comes before the start, take the exact way.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void ShowEndless(double time)
    {
        var loopStart = loop * (double)Duration;
        if (!(time > 0 && time >= loopStart && time < loopStart + Duration))
        {
            Show(time, atEnd: false);
            return;
        }

        ApplyInLoop((float)((time - loopStart) * perSecond));
    }

    /// <summary>Shows a share of the current loop, which runs backwards on the odd loops of a back and forth.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void ApplyInLoop(float share)
    {
        if (LoopType == LoopType.BackAndForth && (loop & 1) == 1)
            share = 1 - share;
        if (!IsKilled)
            Apply(share, LoopType == LoopType.Incremental ? loop : 0);
    }

    private void Report(int loopsEnded, bool atEnd)
    {
        if (!IsKilled)
            Log.Guard(Callbacks?.Update);
        for (; loopsEnded > 0 && !IsKilled; loopsEnded--)
            Log.Guard(Callbacks?.Step);
        if (!atEnd || !IsComplete || IsKilled)
            return;

        IsPlaying &= IsReversed;
        if (AutoKill)
            Kill();
        Log.Guard(Callbacks?.Complete);
    }
}
