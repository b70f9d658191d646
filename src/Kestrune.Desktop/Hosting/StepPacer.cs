namespace Kestrune.Desktop;

/// <summary>Decides how many fixed steps a frame takes, and which moment each of them stands for.</summary>
public sealed class StepPacer
{
    public const int MaxCatchUp = 5;

    private const double Step = 1.0 / Runtime.StepsPerSecond;

    // In steps. A frame that is this early or late still takes exactly one, so jitter does not turn into none and then two.
    private const double Slack = 0.35;

    private double? next;

    /// <summary>Seconds until the next step is due.</summary>
    public double TimeToNext(double now) => (next ?? now) - now;

    /// <summary>The steps to take now. Time that cannot be caught up with is given up.</summary>
    public int StepsDue(double now)
    {
        next = Math.Max(next ?? now, now - (MaxCatchUp - 1) * Step);
        var late = (now - next.Value) / Step;
        return late < -Slack ? 0 : 1 + (int)Math.Max(0, late - Slack);
    }

    /// <summary>Counts one of the due steps as taken, and returns its moment.</summary>
    public double Take()
    {
        var moment = next!.Value;
        next = moment + Step;
        return moment;
    }

    /// <summary>Forgets the time that has passed, as after a pause.</summary>
    public void Restart() => next = null;
}
