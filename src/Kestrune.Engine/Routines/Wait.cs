namespace Kestrune.Engine.Routines;

/// <summary>What a routine yields to say when it goes on. A wait holds no state, so one can be kept and reused.</summary>
/// <remarks>A routine may also yield null (the next step), a <see cref="Waitable"/> or another routine's steps.</remarks>
public sealed class Wait
{
    private Wait(RoutinePhase phase, float duration = 0, bool isRealTime = false) =>
        (Phase, Duration, IsRealTime) = (phase, duration, isRealTime);

    public static Wait EndOfFrame { get; } = new(RoutinePhase.EndOfFrame);

    public static Wait FixedStep { get; } = new(RoutinePhase.FixedStep);

    internal RoutinePhase Phase { get; }

    internal float Duration { get; }

    internal bool IsRealTime { get; }

    /// <summary>Game time, which stands still at time scale 0.</summary>
    public static Wait Seconds(float seconds) => new(RoutinePhase.Frame, seconds);

    /// <summary>Time that runs whatever the time scale.</summary>
    public static Wait RealSeconds(float seconds) => new(RoutinePhase.Frame, seconds, isRealTime: true);
}
