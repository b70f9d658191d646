/*
 * Runs the dust along the track and restyles it as the run changes. It starts slow and paused, and
 * Play brings it to driving speed unless quality is low. The special skill's events switch both
 * layers between the driving and the rush look, while a change of world look decides whether the
 * second layer shows at all. Each use of the skill also places a pooled burst ahead of the car.
 */
namespace Kestrune.Game.Run;

/// <summary>Owns the particles that stand in the scene: the dust of a run and of the garage, and the garage's bursts.</summary>
public sealed partial class ParticleManager : Element, IBasicActor
{
    private const string SkillBurst = "effect-skill-hexgon";

    // Along the track; negative is toward the camera.
    private const float RestingDustSpeed = -20, DustSpeed = -30, RushDustSpeed = -200, RushLayerSpeed = -90;

    /// <summary>The parent of the pooled effects that are placed in the world.</summary>
    public SceneObject particleSystemContainer = null!;

    public ParticleSystem playDust = null!;

    /// <summary>A second layer of dust, for the top look at high quality.</summary>
    public ParticleSystem playDustForWorldPlayFull = null!;

    private static GameModel Game => App.Model.Game;

    public void Initialize()
    {
        RestDust();
        Pause();
    }

    public void Reset()
    {
        RestDust();
        playDustForWorldPlayFull.Clear();
        playDustForWorldPlayFull.Owner.SetActive(false);
        ClearLevelupEffect();
    }

    /// <summary>
    /// Low quality runs without dust, so particles left from the resting state are removed too;
    /// otherwise the speed goes from -20 to -30 before playing.
    /// </summary>
    public void Play() => App.Manager.Quality
        .Low(() =>
        {
            playDust.Clear();
            playDust.Stop();
        })
        .MediumOrHigh(() =>
        {
            playDust.StartSpeed = DustSpeed;
            playDust.Play();
        });

    public void Pause()
    {
        playDust.Pause();
        playDustForWorldPlayFull.Pause();
    }

    /// <summary>
    /// Does nothing at low quality, so dust that Play stopped there stays off after a pause.
    /// </summary>
    public void Unpause() => App.Manager.Quality.MediumOrHigh(() =>
    {
        playDust.Play();
        playDustForWorldPlayFull.Play();
    });

    protected override void OnCreate()
    {
        Initialize();
        EventBus.AddListener(GameEvent.USE_SKILL_START, OnUseSkillStart);
        EventBus.AddListener(GameEvent.USE_SKILL_SPECIAL_START, OnSpecialStart);
        EventBus.AddListener(GameEvent.USE_SKILL_SPECIAL_END, OnSpecialEnd);
        EventBus.AddListener(GameEvent.CLEAR_SKILL_SPECIAL, OnSpecialEnd);
        EventBus.AddListener<WorldPlayMode, bool, ProgressDirection>(GameEvent.CHANGE_WORLD_PLAY_START, OnChangeWorldPlayStart);
        EventBus.AddListener<int>(GameEvent.BUY_CAR, OnBuyCar);
        EventBus.AddListener<bool>(GameEvent.TRIGGER_UPGRADE_START, OnTriggerUpgradeStart);
    }

    private void RestDust() =>
        (playDust.StartSpeed, playDust.StartLifetime) = (RestingDustSpeed, 6);

    private void OnUseSkillStart()
    {
        // With no pooled object to show, the burst is logged and skipped, and the skill itself
        // goes on.
        if (App.Manager.Pooling.GetObjectForType(SkillBurst, autoNewPooled: true) is not { } burst)
        {
            Log.Error($"Not exist in ObjectPool !!!!  {SkillBurst}");
            return;
        }

        var car = App.Manager.CarHero.GetWorldPosition();
        burst.SetParent(particleSystemContainer);
        // GetWorldPosition already lies one unit ahead of the car, so with the car at z 0 the
        // burst gets z 2. Its height is fixed, also when the car is in the air.
        burst.LocalPosition = new(car.X, 0.2f, car.Z + 1);
        burst.Require<Skill>().Trigger(Game.IsRushMode ? Game.specialSkillColor : Game.defaultSkillColor);
    }

    private void OnSpecialStart()
    {
        StyleDust(ParticleRenderMode.Stretch, Game.specialSkillColor, size: 0.6f, RushDustSpeed, rate: 80);
        SetLayerSpeed(RushLayerSpeed);
    }

    /// <summary>
    /// Heard for both the end and the clearing of the special skill. It sets fixed values rather
    /// than restoring saved ones, so a second call changes nothing.
    /// </summary>
    private void OnSpecialEnd()
    {
        StyleDust(ParticleRenderMode.Billboard, Color.White, size: 0.1f, DustSpeed, rate: 10);
        SetLayerSpeed(DustSpeed);
    }

    /// <summary>
    /// The special look leaves the second layer as it is. Any other look hides it first, and only
    /// the high look at high quality brings it back.
    /// </summary>
    private void OnChangeWorldPlayStart(WorldPlayMode look, bool isSwap, ProgressDirection direction)
    {
        if (look == WorldPlayMode.Special)
            return;

        playDustForWorldPlayFull.Owner.SetActive(false);
        if (look != WorldPlayMode.High)
            return;
        App.Manager.Quality.High(() =>
        {
            // The look can change in the middle of a rush, so the speed follows the current mode.
            SetLayerSpeed(Game.IsRushMode ? RushLayerSpeed : DustSpeed);
            playDustForWorldPlayFull.Owner.SetActive(true);
            playDustForWorldPlayFull.Play();
        });
    }

    private void StyleDust(ParticleRenderMode mode, Color color, float size, float speed, float rate)
    {
        (playDust.RenderMode, playDust.StartColor, playDust.StartSize) = (mode, color, size);
        (playDust.StartSpeed, playDust.EmissionRate) = (speed, rate);
    }

    private void SetLayerSpeed(float speed)
    {
        // Inactive systems are included because the layer is often hidden when the speed changes,
        // and would otherwise reappear with the old one.
        foreach (var system in playDustForWorldPlayFull.Owner.GetAllInChildren<ParticleSystem>(includeInactive: true))
            system.StartSpeed = speed;
    }
}
