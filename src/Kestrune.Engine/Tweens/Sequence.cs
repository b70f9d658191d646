namespace Kestrune.Engine.Tweens;

/// <summary>Tweens, callbacks and other sequences laid out on one clock. It stands still until it is played or sought.</summary>
public sealed class Sequence : Timeline
{
    // In order of time, so that of two tweens of one property the later starts from where the earlier ended.
    private readonly List<(float Time, Timeline Part)> parts = [];
    private double shownTime;
    private int moves;

    public Sequence() => Runtime.Local<TweenRunner>().Add(this);

    /// <summary>True before anything is added, and once the sequence is killed.</summary>
    public bool IsEmpty => parts.Count == 0;

    public Sequence Append(Timeline part) => Insert(Duration, part);

    public Sequence AppendCallback(Action callback) => InsertCallback(Duration, callback);

    /// <summary>Lays a part at a time. One that loops for ever counts, and plays, as long as the rest of the sequence.</summary>
    public Sequence Insert(float time, Timeline part)
    {
        part.Nest();
        parts.Insert(parts.FindLastIndex(other => other.Time <= time) + 1, (time, part));
        Duration = Math.Max(Duration, time + (part.LoopCount < 0 ? part.Delay + part.Duration : (float)part.Length));
        return this;
    }

    /// <summary>Calls back whenever the sequence passes a time forwards.</summary>
    public Sequence InsertCallback(float time, Action callback) => Insert(time, new Cue().OnComplete(callback));

    public override void Kill()
    {
        base.Kill();
        moves++;
        foreach (var (_, part) in parts)
            part.Kill();
        parts.Clear();
    }

    internal override void KillTweensOf(object target)
    {
        foreach (var (_, part) in parts)
            part.KillTweensOf(target);
    }

    private protected override void Wrap(bool forwards)
    {
        Apply(forwards ? 1 : 0, 0);
        if (forwards)
            Apply(0, 0);
    }

    private protected override void Apply(float share, int increments)
    {
        // At the end every part is past its own, those that lie exactly there included.
        var time = share >= 1 ? Duration + 1e-4 : (double)share * Duration;
        var forwards = time >= shownTime;
        shownTime = time;

        // A callback may kill or move the sequence; this move is then out of date.
        var move = ++moves;
        for (var i = 0; i < parts.Count && move == moves; i++)
        {
            var (start, part) = parts[forwards ? i : parts.Count - 1 - i];
            part.MoveTo(time - start);
        }
    }

    /// <summary>A moment without length.</summary>
    private sealed class Cue : Timeline
    {
        internal override void KillTweensOf(object target) { }

        private protected override void Apply(float share, int increments) { }
    }
}
