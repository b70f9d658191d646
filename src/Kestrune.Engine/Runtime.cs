using System.Collections.Concurrent;

namespace Kestrune.Engine;

/// <summary>One running game: it owns everything that the game reaches statically, and advances it in fixed steps.</summary>
public sealed class Runtime : IDisposable
{
    public const int StepsPerSecond = 60;
    public const float StepSeconds = 1f / StepsPerSecond;

    [ThreadStatic]
    private static Runtime? current;

    private readonly ConcurrentQueue<Action> mailbox = new();
    private readonly List<IDisposable> owned = [];
    private object?[] slots = new object?[64];
    private int stepCount;

    /// <summary>Starts a runtime on the calling thread, which becomes the game's thread.</summary>
    public Runtime(int seed = 1)
    {
        current = this;
        Provide(new RandomSource(seed));
    }

    public static Runtime Current => current ?? throw new InvalidOperationException("No game is running on this thread.");

    /// <summary>True while the application is in the background; steps do nothing then.</summary>
    public bool IsPaused { get; private set; }

    /// <summary>True once the game has asked its host to close it.</summary>
    public bool IsQuitRequested { get; private set; }

    /// <summary>Steps that the game on this thread has taken; 0 without a game.</summary>
    internal static int StepCount => current?.stepCount ?? 0;

    /// <summary>The running game's one <typeparamref name="T"/>, made on first use. Takes the place of static fields.</summary>
    public static T Local<T>() where T : class, new() => Find<T>() ?? Current.Provide(new T());

    /// <summary>The <typeparamref name="T"/> that the host provided.</summary>
    public static T Service<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"The host provides no {typeof(T).Name}.");

    /// <summary>The <typeparamref name="T"/> that the host provided or that was made locally, if there is one.</summary>
    public static T? Find<T>() where T : class
    {
        var slots = Current.slots;
        return Slot<T>.Index < slots.Length ? (T?)slots[Slot<T>.Index] : null;
    }

    /// <summary>Hands the game a service. The runtime disposes it when it ends, last provided first.</summary>
    public T Provide<T>(T service) where T : class
    {
        if (Slot<T>.Index >= slots.Length)
            Array.Resize(ref slots, Slot<T>.Index * 2);
        slots[Slot<T>.Index] = service;
        if (service is IDisposable disposable && !owned.Contains(disposable))
            owned.Add(disposable);
        return service;
    }

    /// <summary>Runs an action at the start of the next step. The one member that other threads may call.</summary>
    public void Post(Action action) => mailbox.Enqueue(action);

    /// <summary>Advances the game by one frame.</summary>
    public void Step()
    {
        if (IsPaused)
            return;

        stepCount++;
        var components = Local<ComponentLoop>();
        var routines = Local<RoutineRunner>();

        GameTime.Advance();
        Local<InputQueue>().Advance();
        Local<Mixer>().Advance();
        DeliverMail();
        Scene.FinishLoading();
        components.FirstFrames();
        Local<EventSystem>().Advance();
        routines.Resume(RoutinePhase.FixedStep);
        components.Frames();
        routines.Resume(RoutinePhase.Frame);
        Local<TweenRunner>().Advance(GameTime.Delta);
        components.LateFrames();
        Local<ContactFinder>().Report();
        routines.Resume(RoutinePhase.EndOfFrame);
        PublishChanges();
    }

    /// <summary>Sends the application to the background or brings it back.</summary>
    public void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;
        IsPaused = paused;
        Scene.NotifyPause(paused);
        PublishChanges();
    }

    public void RequestQuit() => IsQuitRequested = true;

    /// <summary>Quits: tells every component, then releases the services.</summary>
    public void Dispose()
    {
        if (current != this)
            return;
        Scene.NotifyQuit();
        for (var i = owned.Count - 1; i >= 0; i--)
            owned[i].Dispose();
        current = null;
    }

    /// <summary>Lets the world outside see what the game has done: sounds start and stop, and preferences are stored.</summary>
    private void PublishChanges()
    {
        Local<Mixer>().Publish(IsPaused);
        Find<Preferences>()?.Commit();
    }

    private void DeliverMail()
    {
        // What an action posts waits for the next step.
        for (var count = mailbox.Count; count > 0 && mailbox.TryDequeue(out var action); count--)
            Log.Guard(action);
    }

    private static class Slots
    {
        private static int count;

        public static int Next() => Interlocked.Increment(ref count);
    }

    private static class Slot<T>
    {
        public static readonly int Index = Slots.Next();
    }
}
