namespace Kestrune.Game.Run;

/// <summary>The chasing car. The run model decides the gap and the moves; this shows them.</summary>
public sealed partial class CarEnemy : CachedComponent, IBasicActor, IProcess
{
    /// <summary>How far behind the hero the enemy drives at a gap of 1.</summary>
    private const float FullGap = 16;

    private const float FollowRate = 4;

    private static readonly Vector3 _originPos = new(0, 0, -FullGap);
    private static readonly Vector3 _backPos = new(0, 0, -34);
    private static readonly Wait SkillStagger = Wait.Seconds(0.2f);

    /// <summary>A parent that stays where it is in the world.</summary>
    public SceneObject fixedContainer = null!;

    /// <summary>The parent that moves with the hero.</summary>
    public SceneObject movingContainer = null!;

    public ParticleSystem lockOnParticleSystem = null!;
    public List<Rotation> rotator = [];
    public ParticleSystem? trail;

    private bool _isDelaySkill;
    private bool _isExplodeHero;
    private Sequence? _pushAnimationSequence;
    private Routine? _process;

    public static CarEnemy? Instance => SceneCache<CarEnemy>.Cached;

    private static GameModel Game => App.Model.Game;

    private static bool HasEnteredRun => Game.IsCompleteEnmeyTimeSequenceBeforeStart() && !App.Manager.NoEnemy.IsEnable;

    /// <summary>The local z that shows a gap; the rush stretches it, so that the enemy drops back twice as fast.</summary>
    public static float FollowTarget(float distance, bool isRush) => _originPos.Z + (isRush ? 2 : 1) * FullGap * (1 - distance);

    public void Initialize() => _isExplodeHero = false;

    public void Reset()
    {
        Game.IsPassingBufferSpace = false;
        ParentCachedTransform = movingContainer;
        (LocalScale, Owner.LocalEuler) = (Vector3.One, Vector3.Zero);
        Owner.SetActive(true);
        LocalPosition = new(LocalPosition.X, 0, _originPos.Z - FullGap);
    }

    public void Show()
    {
        Owner.SetActive(true);
        Tween.Stop(Owner);
        _pushAnimationSequence?.Kill();
        LocalPosition = _originPos;
        _isExplodeHero = _hasHeroLeftGate = false;
    }

    public void Hide()
    {
        Owner.SetActive(false);
        trail?.Stop();
    }

    /// <summary>Waits out of sight.</summary>
    public void SetBackPosition() => LocalPosition = _backPos;

    /// <summary>Enters the run. In the tutorial and the game's first stage it keeps its distance.</summary>
    public void StartProcess()
    {
        Game.IsEnemyHold = Game.IsTutorialStart || Game.IsFirstStage;
        StartFollowing();
    }

    public void StopProcess()
    {
        _pushAnimationSequence?.Kill();
        StopFollowing();
        OnTriggerLockOff();
        _isDelaySkill = false;
    }

    public void PauseProcess()
    {
        if (HasEnteredRun)
            StopFollowing();
        OnTriggerLockOff();
    }

    public void UnpauseProcess()
    {
        if (!HasEnteredRun)
            return;
        _isExplodeHero = false;
        StartFollowing();
    }

    /// <summary>Drives through the hero, who has been caught.</summary>
    public void TriggerPushAnimation()
    {
        _isExplodeHero = true;
        Tween.Stop(Owner);
        if (App.Manager.NoEnemy.IsEnable)
        {
            Hide();
            return;
        }

        _pushAnimationSequence?.Kill();
        _pushAnimationSequence = new Sequence()
            .Insert(0, Owner.TweenLocalZ(60, 3, Ease.OutCubic).OnComplete(Hide))
            .Insert(0, Owner.TweenLocalX(Game.CurrentCharacterPos.X, 0.3f, Ease.OutCubic));
        _pushAnimationSequence.Play();
    }

    protected override void OnCreate()
    {
        SceneCache<CarEnemy>.Cached = this;
        EventBus.AddListener(GameEvent.APPEAR_ENEMY_BEFORE_START, StartProcess);
        EventBus.AddListener(GameEvent.USE_SKILL_START, OnUseSkillStart);
        EventBus.AddListener(GameEvent.CHANGE_CHASE_MODE, OnChangeChaseMode);
        EventBus.AddListener(GameEvent.TRIGGER_RANDOM_MOVE, OnTriggerRandomMove);
        EventBus.AddListener(GameEvent.TRIGGER_LOCK_ON, OnTriggerLockOn);
        EventBus.AddListener(GameEvent.TRIGGER_LOCK_OFF, OnTriggerLockOff);
        EventBus.AddListener<string, string>(GameEvent.PASS_WORLD_BUFFER_ENTER, OnPassWorldBufferEnter);
        EventBus.AddListener<string, string>(GameEvent.PASS_WORLD_BUFFER_EXIST, OnPassWorldBufferExist);
        EventBus.AddListener<string, BeatNoteData>(GameEvent.PICKUP_ITEM, OnCrashBarrier);
    }

    private void StartFollowing()
    {
        ControlManager.OnLeft += OnLeft;
        ControlManager.OnRight += OnRight;
        if (!Game.IsPassingBufferSpace)
        {
            _process?.Stop();
            _process = StartRoutine(Follow());
            rotator.ForEach(static wheel => wheel.StartProcess());
        }

        trail?.Play();
    }

    private void StopFollowing()
    {
        ControlManager.OnLeft -= OnLeft;
        ControlManager.OnRight -= OnRight;
        if (Game.IsPassingBufferSpace)
            return;

        // The routine that would end a stagger stops here too: a pause in the 0.2 s after a skill would otherwise
        // leave the enemy standing still for the rest of the run.
        StopAllRoutines();
        _isDelaySkill = false;
        rotator.ForEach(static wheel => wheel.StopProcess());
    }

    private IEnumerator Follow()
    {
        while (true)
        {
            if (!_isDelaySkill && !Game.IsPassingBufferSpace)
            {
                var target = new Vector3(LocalPosition.X, 0, FollowTarget(Game.Distance, Game.IsRushMode));
                LocalPosition = Vector3.Lerp(LocalPosition, target, Maths.Clamp01(FollowRate * GameTime.Delta));
            }

            yield return null;
        }
    }

    private void OnUseSkillStart()
    {
        // A hidden car, squashed at a gate, runs no routine that would end the stagger: the enemy would stand still
        // for the rest of the world once it is back.
        if (Game.IsRushMode || !Owner.IsActiveInScene)
            return;
        _isDelaySkill = true;
        StartRoutine(SkillStagger.Then(() => _isDelaySkill = false));
    }

    private void OnTriggerLockOn()
    {
        if (!Game.IsPause && !Game.IsEnd)
            lockOnParticleSystem.Play();
    }

    private void OnTriggerLockOff() => lockOnParticleSystem.Stop();

    private void OnCrashBarrier(string target, BeatNoteData note)
    {
        if (target == ColliderTarget.ENEMY && note.IsBarrier && !Game.IsRushMode)
            App.Manager.Sound.PlayEnemy(SoundCategory.EnemyImpactBarrier);
    }
}
