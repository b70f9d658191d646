namespace Kestrune.Engine.Routines;

/// <summary>Something that a routine can yield to wait for it; it is asked once a step.</summary>
public abstract class Waitable
{
    public abstract bool keepWaiting { get; }
}
