namespace Kestrune.Engine.Routines;

/// <summary>Slow work under way; a routine may yield it. Its outcome appears at the start of a step.</summary>
public sealed class Job<T> : Waitable where T : class
{
    internal Job() { }

    public bool IsDone { get; private set; }

    /// <summary>Null until the job is done, and when it failed.</summary>
    public T? Result { get; private set; }

    public Exception? Fault { get; private set; }

    public string? Error => Fault?.Message;

    public override bool keepWaiting => !IsDone;

    internal void Execute(Func<T?> work, Runtime runtime, Action<Job<T>>? onDone)
    {
        T? result = null;
        Exception? fault = null;
        try
        {
            result = work();
        }
        catch (Exception exception)
        {
            fault = exception;
        }

        runtime.Post(() =>
        {
            (Result, Fault, IsDone) = (result, fault, true);
            onDone?.Invoke(this);
        });
    }
}
