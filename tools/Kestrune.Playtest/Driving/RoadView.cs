namespace Kestrune.Playtest;

/// <summary>
/// What the screen shows of a run, as a player takes it in: a pickup counts once the play camera has drawn it inside the
/// picture for a reaction time. The drivers know neither the chart nor any pickup beyond the picture.
/// </summary>
/// <param name="reaction">Seconds from a pickup's first appearance in the picture until the driver can act on it.</param>
public sealed class RoadView(float reaction = 0)
{
    // Track units behind the car that still matter: a barrier there has not yet cleared its tail.
    private const float SightBehind = 4;

    private const float HalfLane = 1.25f;

    private readonly List<PickupItem> objects = [];
    private readonly List<Sighting> pickups = [];

    // When each pickup in the picture first appeared there. Two tables take turns, so that a step allocates nothing.
    private Dictionary<PickupItem, double> seen = [];
    private Dictionary<PickupItem, double> seenBefore = [];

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

    /// <summary>Where to press the first button of the item bar that has stock and takes a press; null if none.</summary>
    public static Vector2? UsableItem()
    {
        foreach (var menu in Element.App.View.StageItem.itemMenus)
        {
            if (menu.button.Interactable && Element.App.Model.User.ItemBalance(menu.id) > 0 &&
                HitTest.PointOn(menu.button.RectObject) is { } point)
                return point;
        }

        return null;
    }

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
        (seen, seenBefore) = (seenBefore, seen);
        seen.Clear();
        var (camera, now) = (Camera.Main, GameTime.Now);
        foreach (var pickup in Element.App.Manager.PickupItem.container.GetAllInChildren(into: objects))
        {
            if (camera is null || !IsInPicture(camera, pickup.Position))
                continue;
            var since = seenBefore.GetValueOrDefault(pickup, now);
            seen[pickup] = since;
            var (x, ahead) = (pickup.Position.X, pickup.Position.Z - z);
            var lane = x < -HalfLane ? 0 : x > HalfLane ? 2 : 1;
            if (now - since >= reaction && ahead > -SightBehind && !pickup.IsFlying)
                pickups.Add(new Sighting(pickup.data.node, lane, ahead / speed - secondsAhead));
        }

        pickups.Sort(static (a, b) => a.Seconds.CompareTo(b.Seconds));
    }

    /// <summary>In front of the camera, within its reach and inside its part of the screen.</summary>
    public static bool IsInPicture(Camera camera, Vector3 point)
    {
        var screen = camera.WorldToScreen(point);
        return screen.Z > camera.Near && screen.Z < camera.Far && camera.PixelViewport.Contains(screen.AsVector2());
    }
}
