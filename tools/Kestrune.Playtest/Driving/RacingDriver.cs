namespace Kestrune.Playtest;

/// <summary>
/// Collects, dodges, jumps and attacks, and with <paramref name="usesItems"/> spends the items of the bar when the enemy
/// closes in. It decides a little ahead, so that a press can fall early or late.
/// </summary>
internal sealed class RacingDriver(Reflexes reflexes, int seed, bool usesItems = false) : Driver
{
    /// <summary>An attack buys the most time when it is saved until the enemy is this near.</summary>
    private const float AttackGap = 0.4f;

    /// <summary>Seconds before the same attack is tried again.</summary>
    private const float AttackPause = 0.3f;

    // The driver's own numbers: its mistakes must not change what the game draws.
    private readonly RandomSource random = new(seed);
    private readonly RoadView view = new(reflexes.Reaction);
    private readonly Queue<(double Time, Key Key)> presses = [];

    /// <summary>The lane in which the driver believes the car to be once its presses are made.</summary>
    private int lane = 1;

    private double lastMoveTime = double.NegativeInfinity;
    private double landingTime;
    private double? attackTime;
    private double? itemTime;

    private float Lead => 2 * reflexes.Jitter;

    private static double Now => GameTime.Now;

    public override void Act(InputQueue input)
    {
        view.Look(Lead);
        if (!view.IsDriving)
        {
            presses.Clear();
            return;
        }

        if (presses.Count == 0 && Now > lastMoveTime + reflexes.Reaction)
            lane = view.Lane;
        Decide();
        if (presses.TryPeek(out var press) && press.Time <= Now)
            input.Press(presses.Dequeue().Key);
        if (usesItems)
            ConsiderItem(input);
    }

    /// <summary>The first item of the bar that the pointer can reach, a reaction time after the enemy came near.</summary>
    private void ConsiderItem(InputQueue input)
    {
        var button = view is { IsRushing: false, EnemyGap: < AttackGap } ? RoadView.UsableItem() : null;
        itemTime = button is null ? null : itemTime ?? Now + reflexes.Reaction;
        if (Now < itemTime || button is null)
            return;
        input.PointerDown(button.Value);
        input.PointerUp(button.Value);
        itemTime = null;
    }

    private void Decide()
    {
        var isAirborne = Now < landingTime;
        if (!isAirborne && Steering.ShouldJump(view.Pickups, lane))
        {
            Press(Key.Up);
            landingTime = Now + Steering.AirTime;
        }
        else if (Steering.NextLane(view.Pickups, lane) is var next && next != lane)
        {
            lastMoveTime = Press(next < lane ? Key.Left : Key.Right);
            lane = next;
        }
        else if (!isAirborne)
        {
            // In the air the same key would drop the car, perhaps on the barrier.
            ConsiderAttack();
        }
    }

    private void ConsiderAttack()
    {
        var isWorthIt = view is { IsRushing: false, HasGaugeStep: true, EnemyGap: { } gap } &&
                        (view.IsGaugeFull || (gap < AttackGap && view.IsEnemyInLane));
        attackTime = isWorthIt ? attackTime ?? Now + reflexes.Reaction - Lead : null;
        if (Now >= attackTime)
            attackTime = Press(Key.Down) + Math.Max(AttackPause, reflexes.Reaction);
    }

    /// <summary>
    /// A fumbled turn goes the other way, and a fumbled jump or attack never happens. The driver goes on believing that
    /// the move was made, until a reaction time after it shows otherwise.
    /// </summary>
    private static Key? Botched(Key key) => key switch
    {
        Key.Left => Key.Right,
        Key.Right => Key.Left,
        _ => null,
    };

    /// <summary>Lines a press up, and gives the time at which it falls.</summary>
    private double Press(Key key)
    {
        // The sum of three even draws from -1 to 1 is close to a bell curve with a deviation of 1.
        var deviations = random.Range(-1f, 1f) + random.Range(-1f, 1f) + random.Range(-1f, 1f);
        var time = Now + Lead + deviations * reflexes.Jitter;
        if (random.Value >= reflexes.BotchShare)
            presses.Enqueue((time, key));
        else if (Botched(key) is { } wrong)
            presses.Enqueue((time, wrong));
        return time;
    }
}
