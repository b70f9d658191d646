/*
 * Builds one lazy routine out of smaller pieces: private iterators wrap an action, a wait, a
 * repetition or the start of another routine, and the overloads hand these to the Then that joins
 * two routines. Chaining runs nothing by itself; the work happens as the result is stepped. Only
 * an action joined to an action stays a plain Action.
 */
namespace Kestrune.Engine.Routines;

/// <summary>Joins routines, actions and waits, left to right, into one routine.</summary>
/// <example><c>StartRoutine(Wait.Seconds(0.5f).Then(ShowMenu).Then(Wait.Seconds(1)).Then(ShowTabs));</c></example>
public static class CoroutineExtention
{
    public static IEnumerator Then(this IEnumerator predecessor, IEnumerator successor)
    {
        // Yielded values pass through unchanged, so whoever steps the chain does the waiting. When
        // the predecessor ends, the successor begins within the same MoveNext, with no frame
        // between. Both enumerators are used up on the way.
        while (predecessor.MoveNext())
            yield return predecessor.Current;
        while (successor.MoveNext())
            yield return successor.Current;
    }

    public static IEnumerator Then(this IEnumerator predecessor, Action successor) => predecessor.Then(Steps(successor));

    public static IEnumerator Then(this IEnumerator predecessor, Wait successor) => predecessor.Then(Steps(successor));

    public static IEnumerator Then(this Action predecessor, IEnumerator successor) => Steps(predecessor).Then(successor);

    public static Action Then(this Action predecessor, Action successor) => () =>
    {
        // If this throws, the successor is not called.
        predecessor();
        successor();
    };

    public static IEnumerator Then(this Action predecessor, Wait successor) => Steps(predecessor).Then(successor);

    public static IEnumerator Then(this Wait predecessor, IEnumerator successor) => Steps(predecessor).Then(successor);

    public static IEnumerator Then(this Wait predecessor, Action successor) => Steps(predecessor).Then(successor);

    public static IEnumerator Then(this Wait predecessor, Wait successor) => Steps(predecessor).Then(successor);

    /// <summary>After the predecessor, waits the interval and calls the action with 1, again with 2, up to the count.</summary>
    public static IEnumerator Repeat(this IEnumerator predecessor, float interval, int count, Action<int>? successor) =>
        predecessor.Then(Repetitions(Wait.Seconds(interval), count, successor));

    public static IEnumerator Repeat(this Action predecessor, float interval, int count, Action<int>? successor) =>
        Steps(predecessor).Repeat(interval, count, successor);

    public static IEnumerator Repeat(this Wait predecessor, float interval, int count, Action<int>? successor) =>
        Steps(predecessor).Repeat(interval, count, successor);

    /// <summary>After the predecessor, starts a routine that belongs to <paramref name="owner"/> and waits for its end.</summary>
    public static IEnumerator ThenCoroutine(this IEnumerator predecessor, Component owner, IEnumerator routine) =>
        predecessor.Then(StartOn(owner, routine));

    public static IEnumerator ThenCoroutine(this Wait predecessor, Component owner, IEnumerator routine) =>
        Steps(predecessor).ThenCoroutine(owner, routine);

    private static IEnumerator Steps(Action action)
    {
        action();
        // Makes the method an iterator, so the action runs when the chain reaches it, not when the
        // chain is built.
        yield break;
    }

    private static IEnumerator Steps(Wait wait)
    {
        yield return wait;
    }

    private static IEnumerator Repetitions(Wait interval, int count, Action<int>? action)
    {
        // An interval of 0.5 s and a count of 3 call the action with 1, 2 and 3 after about 0.5, 1
        // and 1.5 s. A count of 0 or less ends at once; a null action still waits out each
        // interval.
        for (var number = 1; number <= count; number++)
        {
            yield return interval;
            action?.Invoke(number);
        }
    }

    private static IEnumerator StartOn(Component owner, IEnumerator routine)
    {
        yield return owner.StartRoutine(routine);
    }
}
