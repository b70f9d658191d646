namespace Kestrune.Playtest;

/// <summary>Plays runs by the keys and the item bar, from what a <see cref="RoadView"/> shows.</summary>
public abstract class Driver
{
    public static IReadOnlyList<string> Names { get; } = ["perfect", "human", "novice", "idle"];

    /// <summary>Touches nothing.</summary>
    public static Driver Idle() => new IdleDriver();

    /// <summary>Makes no mistakes, and acts on a pickup as soon as the picture shows it.</summary>
    public static Driver Perfect() => new RacingDriver(new Reflexes(Reaction: 0, Jitter: 0, BotchShare: 0), seed: 0);

    /// <summary>
    /// Acts 250 ms after the picture shows a pickup, the enemy or the gauge, presses with 60 ms of jitter and botches one
    /// move in twelve; with <paramref name="usesItems"/>, uses the bar's items when the enemy comes near.
    /// </summary>
    public static Driver Human(int seed, bool usesItems = false) =>
        new RacingDriver(new Reflexes(Reaction: 0.25f, Jitter: 0.06f, BotchShare: 1f / 12), seed, usesItems);

    /// <summary>As <see cref="Human"/>, but acts after 350 ms, with 100 ms of jitter, and botches one move in six.</summary>
    public static Driver Novice(int seed, bool usesItems = false) =>
        new RacingDriver(new Reflexes(Reaction: 0.35f, Jitter: 0.10f, BotchShare: 1f / 6), seed, usesItems);

    public static Driver Named(string name, int seed, bool usesItems = false) => name switch
    {
        "perfect" => Perfect(),
        "human" => Human(seed, usesItems),
        "novice" => Novice(seed, usesItems),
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
