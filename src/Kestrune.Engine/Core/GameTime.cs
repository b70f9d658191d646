namespace Kestrune.Engine;

/// <summary>The game's clocks, in seconds. Both count steps, so neither depends on the machine.</summary>
public static class GameTime
{
    /// <summary>Speed of game time: 1 normally, 0 while the game is frozen.</summary>
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = Math.Max(value, 0);
    }

    /// <summary>Game time that this step covers.</summary>
    public static float Delta => Clock.Delta;

    /// <summary>Game time since the start.</summary>
    public static double Now => Clock.Now;

    /// <summary>Time since the start, whatever the <see cref="Scale"/>.</summary>
    public static double RealNow => (double)Clock.Frame / Runtime.StepsPerSecond;

    /// <summary>Steps since the start.</summary>
    public static int Frame => Clock.Frame;

    private static State Clock => Runtime.Local<State>();

    internal static void Advance()
    {
        var clock = Clock;
        clock.Frame++;
        clock.Delta = Runtime.StepSeconds * clock.Scale;
        clock.Now += (double)clock.Scale / Runtime.StepsPerSecond;
    }

    private sealed class State
    {
        public float Scale = 1;
        public float Delta = Runtime.StepSeconds;
        public double Now;
        public int Frame;
    }
}
