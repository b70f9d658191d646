namespace Kestrune.Engine.Scenes;

public abstract partial class Component
{
    private List<Routine>? routines;
    private List<(Action Action, Routine Timer)>? invocations;

    /// <summary>Starts a routine and runs its first step at once. It ends when the object is deactivated.</summary>
    public Routine StartRoutine(IEnumerator steps)
    {
        var routine = new Routine(steps);
        if (IsDestroyed || !Owner.IsActiveInScene)
        {
            Log.Warning($"A routine cannot start on {this}, which is inactive.");
            routine.Stop();
            return routine;
        }

        routines ??= [];
        routines.RemoveAll(static old => old.IsFinished);
        routines.Add(routine);
        routine.Start();
        return routine;
    }

    public void StopAllRoutines()
    {
        if (routines is null)
            return;
        foreach (var routine in routines)
            routine.Stop();
        routines.Clear();
    }

    /// <summary>Calls an action after a delay in game time. Unlike a routine, the call outlives deactivation.</summary>
    public void Invoke(Action action, float delay) => Schedule(action, delay, interval: null);

    /// <summary>Calls an action after a delay and then at every interval, until it is cancelled.</summary>
    public void InvokeRepeating(Action action, float delay, float interval) => Schedule(action, delay, interval);

    /// <summary>Cancels the pending calls of one action, or all of them.</summary>
    public void CancelInvoke(Action? action = null)
    {
        if (invocations is null)
            return;
        foreach (var call in invocations)
        {
            if (action is null || call.Action == action)
                call.Timer.Stop();
        }
    }

    private void Schedule(Action action, float delay, float? interval)
    {
        if (IsDestroyed)
            return;
        invocations ??= [];
        invocations.RemoveAll(static call => call.Timer.IsFinished);
        var timer = new Routine(Calls(action, delay, interval));
        invocations.Add((action, timer));
        timer.Start();
    }

    private static IEnumerator Calls(Action action, float delay, float? interval)
    {
        yield return Wait.Seconds(delay);
        Log.Guard(action);
        if (interval is null)
            yield break;

        var pause = Wait.Seconds(interval.Value);
        while (true)
        {
            yield return pause;
            Log.Guard(action);
        }
    }
}
