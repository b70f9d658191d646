namespace Kestrune.Engine.Routines;

/// <summary>The handle of a running routine. Another routine may yield it to wait for its end.</summary>
public sealed class Routine : Waitable
{
    // Sums of 1/60 s miss round figures by a hair; without this a wait would sometimes last a step longer.
    private const double Tolerance = 1e-6;

    private IEnumerator steps;
    private Stack<IEnumerator>? callers;
    private Wait? wait;
    private Waitable? waitable;
    private double dueTime;
    private int yieldedInFrame;

    internal Routine(IEnumerator steps) => this.steps = steps;

    /// <summary>Routines under way, for finding leaks.</summary>
    public static int LiveCount => Runtime.Local<RoutineRunner>().Count;

    public bool IsFinished { get; private set; }

    public override bool keepWaiting => !IsFinished;

    /// <summary>Ends the routine where it stands: it runs no further step.</summary>
    public void Stop() => IsFinished = true;

    internal void Start()
    {
        Advance();
        if (!IsFinished)
            Runtime.Local<RoutineRunner>().Add(this);
    }

    internal bool IsDue(RoutinePhase phase, int frame)
    {
        if (IsFinished || phase != (wait?.Phase ?? RoutinePhase.Frame))
            return false;
        if (phase == RoutinePhase.EndOfFrame)
            return true;
        if (waitable is not null)
            return !waitable.keepWaiting;
        return frame != yieldedInFrame && (wait is null || Now(wait) >= dueTime - Tolerance);
    }

    internal void Advance()
    {
        try
        {
            while (!IsFinished && !RunToNextYield()) { }
        }
        catch (Exception exception)
        {
            Stop();
            Log.Error(exception);
        }
    }

    private static double Now(Wait wait) => wait.IsRealTime ? GameTime.RealNow : GameTime.Now;

    /// <summary>False when the routine only entered or left nested steps and has yet to wait.</summary>
    private bool RunToNextYield()
    {
        if (!steps.MoveNext())
        {
            if (callers?.Count > 0)
                steps = callers.Pop();
            else
                Stop();
            return false;
        }

        var yielded = steps.Current;
        if (yielded is IEnumerator nested)
        {
            (callers ??= []).Push(steps);
            steps = nested;
            return false;
        }

        wait = yielded as Wait;
        waitable = yielded as Waitable;
        yieldedInFrame = GameTime.Frame;
        if (wait is not null)
            dueTime = Now(wait) + wait.Duration;
        return true;
    }
}
