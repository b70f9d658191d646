/*
 * Stores multicast delegates under event names: an event's accessors call Add and Remove, and the
 * owner calls Raise with the same name.
 */
using System.Runtime.CompilerServices;

namespace Kestrune.Game.Services;

/// <summary>Keeps the listeners of a class's static events, by name, for as long as the running game lasts.</summary>
internal sealed class StaticEvents<TOwner>
{
    private readonly Dictionary<string, Delegate?> listeners = [];

    private static Dictionary<string, Delegate?> Listeners => Runtime.Local<StaticEvents<TOwner>>().listeners;

    /// <summary>
    /// Inside an event accessor the compiler supplies the event's own name, the same key that
    /// nameof gives to Raise.
    /// </summary>
    public static void Add(Delegate? listener, [CallerMemberName] string name = "") =>
        Listeners[name] = Delegate.Combine(Listeners.GetValueOrDefault(name), listener);

    public static void Remove(Delegate? listener, [CallerMemberName] string name = "") =>
        Listeners[name] = Delegate.Remove(Listeners.GetValueOrDefault(name), listener);

    public static void Raise(string name) => ((Action?)Listeners.GetValueOrDefault(name)).SafeInvoke();

    /// <summary>
    /// The cast needs the delegate type that the event declares; a name without listeners gives
    /// null, and nothing runs.
    /// </summary>
    public static void Raise<T>(string name, T argument) => ((Action<T>?)Listeners.GetValueOrDefault(name)).SafeInvoke(argument);
}
