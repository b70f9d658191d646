/*
 * Maps each event name to an array of delegates, held in state that comes from Runtime.Local. The
 * public overloads only fix the delegate type: subscribing and unsubscribing end in Add and
 * Remove, and broadcasts pack their arguments into one value for Send. The listeners under one
 * name share one delegate type, and a use with an unfitting type throws.
 */
namespace Kestrune.Engine.Events;

/// <summary>Named events with up to three typed arguments. Listeners are called in the order in which they subscribed.</summary>
/// <remarks>A listener that fails is logged and the others still hear the event.</remarks>
public static class EventBus
{
    /// <summary>All subscriptions, for finding leaks.</summary>
    public static int ListenerCount => Table.Values.Sum(listeners => listeners.Length);

    // Each change makes a new array, so an event under way keeps the listeners that it started with.
    private static Dictionary<string, Delegate[]> Table => Runtime.Local<State>().Table;

    public static void AddListener(string name, Action listener) => Add(name, listener);

    public static void AddListener<T>(string name, Action<T> listener) => Add(name, listener);

    public static void AddListener<T1, T2>(string name, Action<T1, T2> listener) => Add(name, listener);

    public static void AddListener<T1, T2, T3>(string name, Action<T1, T2, T3> listener) => Add(name, listener);

    public static void RemoveListener(string name, Action listener) => Remove(name, listener);

    public static void RemoveListener<T>(string name, Action<T> listener) => Remove(name, listener);

    public static void RemoveListener<T1, T2>(string name, Action<T1, T2> listener) => Remove(name, listener);

    public static void RemoveListener<T1, T2, T3>(string name, Action<T1, T2, T3> listener) => Remove(name, listener);

    /// <summary>
    /// Send needs an argument value, so the 0 only fills the place. The static lambdas here and
    /// below capture nothing, so a broadcast creates no closure.
    /// </summary>
    public static void Broadcast(string name) => Send<Action, int>(name, 0, static (listener, _) => listener());

    public static void Broadcast<T>(string name, T argument) =>
        Send<Action<T>, T>(name, argument, static (listener, value) => listener(value));

    public static void Broadcast<T1, T2>(string name, T1 first, T2 second) =>
        Send<Action<T1, T2>, (T1, T2)>(name, (first, second), static (listener, all) => listener(all.Item1, all.Item2));

    public static void Broadcast<T1, T2, T3>(string name, T1 first, T2 second, T3 third) =>
        Send<Action<T1, T2, T3>, (T1, T2, T3)>(
            name, (first, second, third), static (listener, all) => listener(all.Item1, all.Item2, all.Item3));

    /// <summary>Broadcasts an event that somebody must hear.</summary>
    public static void BroadcastRequired(string name)
    {
        // Checked before anything is sent, so the exception means that no listener has run.
        if (ListenersOf(name).Length == 0)
            throw new InvalidOperationException($"Nobody listens to \"{name}\".");
        Broadcast(name);
    }

    /// <summary>
    /// An unknown name and one whose listeners have all left both give an empty array, so callers
    /// need no null check.
    /// </summary>
    private static Delegate[] ListenersOf(string name) => Table.GetValueOrDefault(name) ?? [];

    /// <summary>Subscribing twice is the same as subscribing once.</summary>
    private static void Add(string name, Delegate listener)
    {
        var listeners = ListenersOf(name);
        // Comparing with the first listener is enough, because each later one passed this same
        // check. Once the array is empty again, the name can take another type.
        if (listeners is [var other, ..] && other.GetType() != listener.GetType())
            throw Mismatch(name, other, listener.GetType());
        // Delegates are equal when they have the same target and method, so a second delegate made
        // from the same method is found here too.
        if (Array.IndexOf(listeners, listener) < 0)
            Table[name] = [.. listeners, listener];
    }

    private static void Remove(string name, Delegate listener)
    {
        // Removing a listener that is not there changes nothing. Otherwise the array is copied
        // around it: for [A, B, C] without B the index is 1, which joins [A] and [C].
        var listeners = ListenersOf(name);
        if (Array.IndexOf(listeners, listener) is >= 0 and var index)
            Table[name] = [.. listeners.AsSpan(0, index), .. listeners.AsSpan(index + 1)];
    }

    private static void Send<TListener, TArguments>(string name, TArguments arguments, Action<TListener, TArguments> call)
        where TListener : Delegate
    {
        foreach (var listener in ListenersOf(name))
        {
            // Stands outside the try, so a wrong type reaches the broadcaster instead of the log.
            // As the listeners share one type, it fails at the first of them, before any has been
            // called.
            var typed = listener as TListener ?? throw Mismatch(name, listener, typeof(TListener));
            try
            {
                call(typed, arguments);
            }
            catch (Exception exception)
            {
                Log.Error(exception);
            }
        }
    }

    private static InvalidOperationException Mismatch(string name, Delegate listener, Type used) =>
        new($"\"{name}\" is heard as {listener.GetType()} but used as {used}.");

    private sealed class State
    {
        public readonly Dictionary<string, Delegate[]> Table = [];
    }
}
