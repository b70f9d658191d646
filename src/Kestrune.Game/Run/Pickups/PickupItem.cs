namespace Kestrune.Game.Run;

/// <summary>One note on the track: a beat or a cube to collect, or a barrier to avoid.</summary>
public sealed partial class PickupItem : CachedComponent, IPickupable, IProcess
{
    // Track units behind the hero.
    private const float MissDistance = 2.5f;
    private const float _destroyPosition = 24;

    /// <summary>Track units within which a note flies to the hero without the magnet.</summary>
    private const float Reach = 2.5f;

    // The share of its remaining way that a flying note covers, a second.
    private const float Pull = 8;
    private const float MagnetPull = 6;

    public BeatNoteData data = null!;
    public SceneObject particleSystemContainer = null!;

    /// <summary>The number of this beat or cube among those placed.</summary>
    public int sumTotalBeat = -9;

    private bool _isMissFlag;
    private bool _isMagneticFlag;

    /// <summary>It has left its lane and is on its way into the hero's car.</summary>
    public bool IsFlying => _isMagneticFlag;

    private static GameModel Game => App.Model.Game;

    /// <summary>Makes a reused object fresh.</summary>
    public void Initialize()
    {
        _isMissFlag = _isMagneticFlag = false;
        StartProcess();
        if (!data.IsBarrier)
            return;
        CachedCollider.Enabled = true;
        ResetBarrier(true);
    }

    public void StartProcess() => Owner.GetInChildren<Animator>()?.Speed = 1;

    public void StopProcess() => Owner.GetInChildren<Animator>()?.Speed = 0;

    public void Clear() => App.Manager.Pooling.PoolObject(Owner);

    /// <summary>Shows or hides a barrier's breakable parts.</summary>
    public void ResetBarrier(bool toogle)
    {
        var parts = Owner.Find("container")?.Children ?? [];
        for (var i = 0; i < parts.Count; i++)
        {
            if (parts[i].Name.Contains("HURDLE_WEDGE", StringComparison.Ordinal))
                parts[i].SetActive(toogle);
        }
    }

    public void OnContact(BoxTrigger other)
    {
        if (other.Name is ColliderTarget.HERO or ColliderTarget.HERO_BY_RUSH)
            MeetHero(other.Name);
        else if (!Game.IsPause && !Game.IsEnd)
            MeetOther(other.Name);
    }

    protected override void OnFrame()
    {
        var behind = Game.CurrentHeroWorldPos.Z - Position.Z;
        if (behind > _destroyPosition)
        {
            Clear();
            return;
        }

        if (Game.IsPause || Game.IsEnd || data.IsBarrier || _isMissFlag)
            return;
        if (behind > MissDistance && !_isMagneticFlag)
            Miss();
        else if (_isMagneticFlag || IsWithinReach())
            FlyToHero();
    }

    private bool IsWithinReach()
    {
        var distance = Vector3.Distance(Game.CurrentHeroWorldPos, Position);
        return Game.IsMagneticByItem ? distance < Game.magneticRadius : !Game.IsUp && distance < Reach;
    }

    private void FlyToHero()
    {
        var share = GameTime.Delta * (Game.IsMagneticByItem ? MagnetPull : Pull);
        Position = Vector3.Lerp(Position, Game.CurrentHeroWorldRootPos, Math.Min(share, 1));
        _isMagneticFlag = true;
    }

    /// <summary>What the rush flies past costs nothing, then or later.</summary>
    private void Miss()
    {
        _isMissFlag = true;
        if (Game.IsRushMode)
            return;
        TriggerMissEffect();
        EventBus.Broadcast(GameEvent.MISS_PICKUP_ITEM, data);
    }

    private void MeetHero(string name)
    {
        EventBus.Broadcast(GameEvent.PICKUP_ITEM, name, data);
        TriggerExplodeEffect();
        if (data.IsBarrier)
        {
            App.Manager.VibrationManager.VibrateModel(VibrModel.Barrier, 1);
            CachedCollider.Enabled = false;
            ResetBarrier(false);
            return;
        }

        ExplodeCombo();
        Clear();
        if (data.node == Node.Cube && !Game.IsRushMode)
            App.Manager.Quality.MediumOrHigh(static () => App.Manager.Track.TriggerWorldAnimation(0.2f, 1));
    }

    /// <summary>The enemy and the shield break barriers, and the enemy swallows what the hero has left.</summary>
    private void MeetOther(string name)
    {
        if (data.IsBarrier)
        {
            ResetBarrier(false);
            TriggerExplodeEffect();
        }
        else if (name == ColliderTarget.ENEMY)
        {
            Clear();
        }

        EventBus.Broadcast(GameEvent.PICKUP_ITEM, name, data);
    }
}
