namespace Kestrune.Engine.Routines;

/// <summary>Starts slow work away from the game's steps.</summary>
/// <remarks>
/// Unless the host asks for worker threads, the work is done on the spot and reported in the next step, so that a seed
/// replays a game exactly. Either way it must not touch the <see cref="Runtime"/>.
/// </remarks>
public static class Job
{
    /// <summary>Set by a host that runs in real time.</summary>
    public static bool UsesThreads
    {
        get => Runtime.Local<State>().UsesThreads;
        set => Runtime.Local<State>().UsesThreads = value;
    }

    /// <summary>Jobs whose work is still under way on a worker thread.</summary>
    public static int Working => Volatile.Read(ref Runtime.Local<State>().Working);

    public static Job<T> Run<T>(Func<T?> work, Action<Job<T>>? onDone = null) where T : class
    {
        var job = new Job<T>();
        var (runtime, state) = (Runtime.Current, Runtime.Local<State>());
        if (state.UsesThreads)
        {
            Interlocked.Increment(ref state.Working);
            ThreadPool.QueueUserWorkItem(_ =>
            {
                job.Execute(work, runtime, onDone);
                Interlocked.Decrement(ref state.Working);
            });
        }
        else
        {
            job.Execute(work, runtime, onDone);
        }

        return job;
    }

    private sealed class State
    {
        public bool UsesThreads;
        public int Working;
    }
}
