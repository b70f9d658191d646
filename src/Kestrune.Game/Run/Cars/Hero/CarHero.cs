namespace Kestrune.Game.Run;

/// <summary>The player's car: it changes lanes, jumps, crashes, rushes and wears the item effects.</summary>
/// <remarks>Jumps and crashes move the body, its first child; everything else moves the car itself.</remarks>
public sealed partial class CarHero : CachedComponent, IBasicActor, IProcess
{
    private const float WaitingDistance = 40;
    private const float TiltDegrees = 8;
    private const float TiltSeconds = 0.2f;

    /// <summary>The selected model's trail.</summary>
    public ParticleSystem? trail;

    public BoxTrigger colliderForSpecialSkill = null!;

    /// <summary>How the selected car handles at its upgrade level.</summary>
    public JSONDataCarUpgrade spec = new();

    private Vector3 _originPos;
    private CarRolling _carRolling = null!;
    private SceneObject _body = null!;
    private SceneObject _root = null!;
    private Routine? _process;

    private static GameModel Game => App.Model.Game;

    private static SoundManager Sound => App.Manager.Sound;

    public static float LaneChangeSeconds(float handlingWeight) => Math.Clamp(0.5f - handlingWeight, 0.2f, 0.5f);

    public void Initialize()
    {
        Game.CurrentCharacterPos = _originPos = LocalPosition;
        LocalPosition -= Vector3.UnitZ * WaitingDistance;
    }

    public void Reset()
    {
        // A lane change or jump that a pause froze would otherwise play out in the next run: the car would drive
        // off to the lane it had left, away from the centre lane where lane control starts again.
        Tween.Stop(Owner);
        StopBody();
        _body.LocalPosition = Owner.LocalEuler = Vector3.Zero;

        TriggerSpecialSkillOff();
        Owner.SetActive(true);
        Game.CurrentCharacterPos = LocalPosition = _originPos;
        ClearShieldEffect(immediate: true);
        ClearMagneticEffect(immediate: true);
    }

    public void StartProcess()
    {
        if (!Owner.IsActiveInScene)
            return;
        _process?.Stop();
        _process = StartRoutine(Process());
    }

    public void StopProcess() => StopAllRoutines();

    public void Go()
    {
        if (Owner.IsActiveInScene)
            trail?.Play();
    }

    public void Stop()
    {
        trail?.Clear();
        trail?.Stop();
    }

    public void Show()
    {
        Owner.SetActive(true);
        Go();
    }

    public void Hide() => Owner.SetActive(false);

    /// <summary>Sets how high the car bobs; 0 stops it.</summary>
    public void SetRolling(float value)
    {
        if (!Owner.IsActiveInScene)
            return;

        Tween.Stop(_carRolling);
        if (value > 0)
        {
            Tween.To(_carRolling, CarRolling.UpDownScale, value, 3, Ease.OutCubic);
            _carRolling.StartProcess();
        }
        else
        {
            _carRolling.upDownScale = value;
            _carRolling.StopProcess();
        }
    }

    public void Explode()
    {
        Stop();
        PlayEffectAhead("effect-explode-hero", new(-90, 90, 0));
        Hide();
        App.Manager.VibrationManager.VibrateModel(VibrModel.Death, 1);
        Sound.PlayHero(SoundCategory.Death);
    }

    /// <summary>Drives out of the picture at the end of a cleared stage.</summary>
    public void TriggerPushAnimation() => Owner.TweenLocalZ(50, 1.5f, Ease.OutQuad).Relative().OnComplete(() => SetRolling(0));

    public void ClearPushAnimation() => Tween.Stop(Owner);

    /// <summary>Rolls the car in front of the car camera, which stands at the world's origin.</summary>
    public void SetWorldPosition()
    {
        Position = new(0, 0, -3);
        Owner.TweenWorldZ(0, 0.55f, Ease.OutBack);
    }

    public Vector3 GetWorldPosition() => Position + Vector3.UnitZ;

    /// <summary>Where pickups fly to: just ahead of the body, also in the air.</summary>
    public Vector3 GetWorldRootPosition()
    {
        var root = _root.Position;
        return new(root.X, Math.Clamp(root.Y, 0.65f, 20), root.Z + 2);
    }

    protected override void OnCreate()
    {
        _carRolling = Owner.Require<CarRolling>();
        _body = Owner.Children[0];
        _root = Owner.SelfAndDescendants().First(part => part.Name == "Root");
        Initialize();

        EventBus.AddListener(GameEvent.USE_SKILL_START, OnUseSkillStart);
        EventBus.AddListener(GameEvent.USE_SKILL_SPECIAL_START, OnUseSkillSpecialStart);
        EventBus.AddListener(GameEvent.USE_SKILL_SPECIAL_MED, OnUseSkillSpecialMed);
        EventBus.AddListener(GameEvent.USE_SKILL_SPECIAL_END, TriggerSpecialSkillOff);
        EventBus.AddListener(GameEvent.CLEAR_SKILL_SPECIAL, OnClearSkillSpecial);
        EventBus.AddListener<string, BeatNoteData>(GameEvent.PICKUP_ITEM, OnCrashBarrier);
        EventBus.AddListener<string, string>(GameEvent.PASS_WORLD_BUFFER_ENTER, OnPassWorldBufferEnter);
        EventBus.AddListener(GameEvent.BLOCK_ENEMY_ATTACK, OnBlockEnemyAttack);
    }

    protected override void OnEnable()
    {
        ControlManager.OnLeft += OnLeft;
        ControlManager.OnRight += OnRight;
        ControlManager.OnUp += OnUp;
        ControlManager.OnDown += OnDown;
    }

    protected override void OnDisable()
    {
        ControlManager.OnLeft -= OnLeft;
        ControlManager.OnRight -= OnRight;
        ControlManager.OnUp -= OnUp;
        ControlManager.OnDown -= OnDown;
    }

    private IEnumerator Process()
    {
        while (true)
        {
            Game.CurrentHeroWorldPos = GetWorldPosition();
            Game.CurrentHeroWorldRootPos = GetWorldRootPosition();
            yield return null;
        }
    }

    private void OnLeft(Direction lane) => ChangeLane(lane, -TiltDegrees);

    private void OnRight(Direction lane) => ChangeLane(lane, TiltDegrees);

    private void ChangeLane(Direction lane, float yaw)
    {
        if (Game.IsHome)
            return;

        Game.CurrentCharacterPos = _originPos + Vector3.UnitX * Lanes.X(lane);
        Owner.TweenLocalX(Game.CurrentCharacterPos.X, LaneChangeSeconds(spec.handlingWeight), Ease.OutCubic);
        Owner.TweenLocalRotation(new(0, yaw, 0), TiltSeconds, Ease.OutCubic)
            .OnComplete(() => Owner.TweenLocalRotation(Vector3.Zero, TiltSeconds, Ease.OutCubic));
        Sound.PlayHero(SoundCategory.Move);
    }
}
