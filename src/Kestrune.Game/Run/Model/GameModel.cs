using System.Globalization;

namespace Kestrune.Game.Run;

/// <summary>Every number of the run in progress, and the rules that change them.</summary>
public sealed partial class GameModel : Element, IBasicActor, IProcess
{
    private const float MasterSpeedChangeSeconds = 2;

    // The distance shown to the player grows by this much of the speed above idling, every step.
    private const float IdlingSpeed = 0.3f;
    private const float DistancePerStep = 0.006f;

    private static readonly Wait GraceAfterContinue = Wait.Seconds(3);

    private readonly TransitionData _transitionDataForBufferSpaceSpeed = new();

    private static bool IsEnemyAbsent => App.Manager.NoEnemy.IsEnable;

    /// <summary>On the game's very first stage the enemy shows itself but never closes in.</summary>
    /// <remarks>
    /// Only in world play: the index is that of the stage last started from the world's list, and it stays when the player
    /// goes on to a challenge. Without the play mode, every challenge after the first stage would begin with an enemy that
    /// neither wanders nor closes in.
    /// </remarks>
    public bool IsFirstStage => CurrentPlayMode == GamePlayMode.World && GameController.Instance.stageIndex == 1;

    public void Initialize()
    {
        if (isDebugInfo)
            App.Manager.DebugConsole.debugContainer.SetActive(true);
    }

    public void Reset()
    {
        App.Manager.DebugConsole.IsPerfectClear = false;
        RecordsBefore = null;
        App.Manager.NoEnemy.Reset();
        IsRushMode = IsRushModeByItem = IsTriggerSkill = IsBlockSkill = IsPause = IsEnd = IsInvincible = IsUp = false;

        // The speed-up after a challenge's last gate runs for 2 s: a restart within them would go on at its speed.
        Tween.Stop(_transitionDataForBufferSpaceSpeed);
        MasterSpeed = gameSpeed = BasicMasterSpeed;
        Variation = 0.5f;
        SoundProgress = 0;
        ResetPoints();
        ResetChase();
        if (CurrentPlayMode == GamePlayMode.Challenge)
            CurrentWorld?.Reset();
        SetPrintEnemyTime(0);
    }

    public void StartProcess()
    {
        ControlManager.OnLeft += OnLeft;
        ControlManager.OnRight += OnRight;
        CalculateSpeedWeight(0);
        CalculateSkillPointForItem();
        StartRoutine(Process());
    }

    public void StopProcess()
    {
        ControlManager.OnLeft -= OnLeft;
        ControlManager.OnRight -= OnRight;
        StopAllRoutines();
        CancelInvoke(CalculateHoldTimeProability);
        _isEnemyModeChaseFlag = _isEnemyModeRandomFlag = false;
    }

    /// <summary>Puts the enemy back and protects the hero for a moment.</summary>
    public IEnumerator ResetForContinue()
    {
        IsPause = IsEnd = false;
        IsInvincible = true;
        Distance = 1;
        CurrentEnemyDirection = Direction.Center;
        App.Manager.NoEnemy.Reset();
        yield return GraceAfterContinue;
        if (!IsShielModeByItem)
            IsInvincible = false;
    }

    public void ResetForNewWorld() => Distance = 1;

    public void ChangeMasterSpeed(float targetSpeed)
    {
        var speed = _transitionDataForBufferSpaceSpeed;
        speed.value = MasterSpeed;
        Tween.Stop(speed);
        speed.TweenValue(targetSpeed, MasterSpeedChangeSeconds, Ease.Linear).OnUpdate(() => MasterSpeed = speed.value);
    }

    public void SetPrintEnemyTime(float time)
    {
        if (isDebugInfo)
            App.Manager.DebugConsole.debugTextEnemyTime.Text = time.ToString("0.0", CultureInfo.InvariantCulture);
    }

    protected override void OnCreate()
    {
        EventBus.AddListener<string, BeatNoteData>(GameEvent.PICKUP_ITEM, OnUpdateBeatPoint);
        EventBus.AddListener<BeatNoteData>(GameEvent.MISS_PICKUP_ITEM, OnUpdateComboPoint);
        EventBus.AddListener(GameEvent.USE_SKILL_START, OnUseSkillStart);
        EventBus.AddListener(GameEvent.USE_SKILL_SPECIAL_START, OnUseSkillSpecialStart);
        EventBus.AddListener<Direction>(GameEvent.UPDATE_DIRECTION, OnUpdateDirection);
        EventBus.AddListener<string, string>(GameEvent.PASS_WORLD_BUFFER_ENTER, OnPassWorldBufferEnter);
        EventBus.AddListener<string, string>(GameEvent.PASS_WORLD_BUFFER_EXIST, OnPassWorldBufferExist);
        EventBus.AddListener(GameEvent.START_SOUND, OnStartSound);
        EventBus.AddListener(GameEvent.STOP_SOUND, OnStopSound);
        EventBus.AddListener<Stage>(GameEvent.FINISHED_SOUND, OnFinishedSound);
        EventBus.AddListener<string, bool>(GameEvent.USE_ITEM_START, OnUseItemStart);
        EventBus.AddListener<string, bool>(GameEvent.USE_ITEM_END, OnUseItemEnd);
        EventBus.AddListener(GameEvent.BLOCK_ENEMY_ATTACK, OnBlockEnemyAttack);
    }

    protected override void OnFirstFrame() => Initialize();

    private IEnumerator Process()
    {
        while (true)
        {
            CloseGap();
            if (IsTriggerSkill)
                PushEnemyBack();
            PlayDistance += TrackSpeed * (MasterSpeed - IdlingSpeed) * DistancePerStep;
            ChooseEnemyMode();
            yield return null;
        }
    }
}
