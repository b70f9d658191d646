namespace Kestrune.Playtest;

/// <summary>What the screen shows of a run. The drivers know neither the chart nor any pickup beyond the picture.</summary>
public sealed class RoadView
{
    // Track units that the play camera shows ahead of the car, and behind it as far as matters.
    private const float SightAhead = 46;
    private const float SightBehind = 4;

    private const float HalfLane = 1.25f;

    private readonly List<PickupItem> objects = [];
    private readonly List<Sighting> pickups = [];
    private float lastZ;
    private float lastTravel;

    /// <summary>Nearest first.</summary>
    public IReadOnlyList<Sighting> Pickups => pickups;

    /// <summary>The car is on the road and answers the keys.</summary>
    public bool IsDriving => Game is { IsHome: false, IsPause: false, IsEnd: false };

    /// <summary>The lane that the car is in or is turning into.</summary>
    public int Lane => (int)Game.CurrentDirection;

    public bool IsRushing => Game.IsRushMode;

    /// <summary>How far back the enemy is, from 1 to 0; null while it is not on the road.</summary>
    public float? EnemyGap => Game.IsAppearEnemy ? Game.Distance : null;

    /// <summary>The lock-on marker shows.</summary>
    public bool IsEnemyInLane => Game.CurrentEnemyDirection == Game.CurrentDirection;

    public bool HasGaugeStep => Game.CurrentSkillStep > 0;

    public bool IsGaugeFull => Game.SkillPoint == Game.TotalSkillPointForItem;

    private static GameModel Game => Element.App.Model.Game;

    /// <summary>Takes in the road, as it will lie in some seconds if the speed holds. Call it once a step.</summary>
    public void Look(float secondsAhead)
    {
        var z = Game.CurrentHeroWorldPos.Z;
        var travel = z - lastZ;

        // The road stands still for a step whenever a new piece is laid.
        var speed = Math.Max(Math.Max(travel, lastTravel) * Runtime.StepsPerSecond, 1);
        (lastZ, lastTravel) = (z, travel);

        objects.Clear();
        pickups.Clear();
        foreach (var pickup in Element.App.Manager.PickupItem.container.GetAllInChildren(into: objects))
        {
            var (x, ahead) = (pickup.Position.X, pickup.Position.Z - z);
            var lane = x < -HalfLane ? 0 : x > HalfLane ? 2 : 1;
            if (ahead is > -SightBehind and < SightAhead && !pickup.IsFlying)
                pickups.Add(new Sighting(pickup.data.node, lane, ahead / speed - secondsAhead));
        }

        pickups.Sort(static (a, b) => a.Seconds.CompareTo(b.Seconds));
    }
}
