namespace Kestrune.Playtest;

/// <summary>Plays runs by the keys alone, from what a <see cref="RoadView"/> shows.</summary>
public abstract class Driver
{
    public static IReadOnlyList<string> Names { get; } = ["perfect", "human", "idle"];

    /// <summary>Touches nothing.</summary>
    public static Driver Idle() => new IdleDriver();

    /// <summary>Makes no mistakes.</summary>
    public static Driver Perfect() => new RacingDriver(new Reflexes(Reaction: 0, Jitter: 0, BotchShare: 0), seed: 0);

    /// <summary>Reacts after 250 ms, presses with 60 ms of jitter and botches one move in twelve.</summary>
    public static Driver Human(int seed) =>
        new RacingDriver(new Reflexes(Reaction: 0.25f, Jitter: 0.06f, BotchShare: 1f / 12), seed);

    public static Driver Named(string name, int seed) => name switch
    {
        "perfect" => Perfect(),
        "human" => Human(seed),
        "idle" => Idle(),
        _ => throw new ArgumentException($"There is no driver \"{name}\".", nameof(name)),
    };

    /// <summary>Looks at the screen and may press a key. Call it before every step.</summary>
    public abstract void Act(InputQueue input);

    private sealed class IdleDriver : Driver
    {
        public override void Act(InputQueue input) { }
    }
}
