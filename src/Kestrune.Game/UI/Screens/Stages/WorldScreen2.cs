namespace Kestrune.Game.UI.Screens;

/// <summary>The list of all worlds' stages, one card to a stage.</summary>
public sealed partial class WorldScreen2 : PopupScreen, IBackKey
{
    private const float CardsDelay = 0.5f;
    private const float CardsExitSpeed = 1.3f;
    private const float WindowExitSpeed = 1.8f;

    public Label textTitle = null!;
    public Label textBox = null!;
    public Label textBonusComp = null!;
    public SceneObject scrollContainer = null!;
    public Scrollbar scrollbar = null!;

    /// <summary>A place in the list with a card in it. The place stays when its card is switched off.</summary>
    public Template worldGroupPrefab = null!;

    private readonly List<SceneObject> EffectList = [];
    private Routine? delayedShow;

    /// <summary>The stage last started from a card, until its return has been handled.</summary>
    private Stage? _stage;

    /// <summary>Whether the stage last started was cleared when it was started.</summary>
    public bool LevelIsClear { get; set; }

    /// <summary>The card whose song is being previewed.</summary>
    public WorldInfoScreen2? PreviewCard { get; set; }

    /// <summary>This and the next three are null while no preview plays.</summary>
    public Stage? GetplayStage => PreviewCard?.stage;

    public string? GetOldStage => GetplayStage is { } stage ? $"{stage.music.id}Sound" : null;

    public SceneObject? GetOldButtonPlay => PreviewCard?.buttonPlaySound.Owner;

    public SceneObject? GetOldButtonStop => PreviewCard?.buttonStopSound.Owner;

    private static GameController Flags => GameController.Instance;

    private static LevelManager Levels => App.Manager.Level;

    public override void Generate()
    {
        RegisterLocalizationEvent();
        Flags.isUnLockWorldNextStage = IsStored(ReplayKey);
    }

    public override void Register()
    {
        BindGuarded(buttonClose!, () =>
        {
            GoHome();
            EventBus.Broadcast<Stage?>(GameEvent.CHANGE_STAGETRYSTOPSOIND, null);
        });
        HoldBackKey(this);
        Listen<Stage>(GameEvent.BUY_STAGE, StrikeOffSong);
    }

    public override void Show(float timeScale)
    {
        LoadWorldStage();
        base.Show(timeScale);
        IsDataDirtyFlag = true;
        App.Model.Game.CurrentPlayMode = GamePlayMode.World;
        App.View.MainHomeMenu.WorldChallengeButtonState();
        delayedShow = StartRoutine(DelayShow());
    }

    public override void Hide(float timeScale, bool isForce)
    {
        // A return that has not been handled yet waits for the next show. A list left at once, by a start in its first half
        // second, would otherwise handle it over the run: its buttons blocked, and its road no longer drawn.
        delayedShow?.Stop();
        _sequence?.TimeScale = CardsExitSpeed;
        _sequence?.PlayBackwards();
        LastObjList.ForEach(card => card.SetActive(false));
        base.Hide(WindowExitSpeed, isForce: false);
    }

    public bool PressBackKey() => UnlessBlocked(GoHome);

    /// <summary>Remembers the stage that is about to be played.</summary>
    public void SetStage(Stage stage)
    {
        _stage = stage;
        Flags.isUnLockWorldNextStage = stage.isClear;
        Store(ReplayKey, stage.isClear);
        Flags.stageIndex = stage.accumulatedIndex;
    }

    public string SetLevel(Stage stage) => TextFormat.Stars(stage.difficulty);

    /// <summary>Notes an unlock effect, to be switched off at the next show.</summary>
    public void SetEffectList(SceneObject effect) => EffectList.Add(effect);

    public void TweenToLevelIndex(Stage stage) => scrollbar.TweenValue(ScrollValueOf(stage), 0.6f, Ease.InBack);

    /// <summary>Has every card write its texts again.</summary>
    public void SetUpDateStage() => EventBus.Broadcast<Stage?>(GameEvent.CHANGE_SETUPDATESTAGE, null);

    /// <summary>Switches the contents on half a second from now.</summary>
    public IEnumerator setContainer() => Wait.Seconds(CardsDelay).Then(() => containerContents!.SetActive(true));

    protected override void SetData()
    {
        if (_stage is null)
            return;
        App.Manager.Camera.StopRender(true);
        EventBus.Broadcast(GameEvent.CHANGE_START_STAGE, _stage);
    }

    protected override void SetText()
    {
        Localization.SetText(textBonusComp, TextGroup.popup, "stage-clear");
        Localization.SetText(textTitle, TextGroup.menu, "stage-level");
        if (!Flags.tryStageLevel)
            GetBonusLock();
    }

    private static void GoHome() => App.Manager.GameMode.Change(GameMode.Home);

    private float ScrollValueOf(Stage stage) => 1 - (stage.accumulatedIndex - 1f) / cards.Count;

    private IEnumerator DelayShow()
    {
        yield return Wait.Seconds(CardsDelay);

        // The window covers the garage by now, and drawing it unseen would slow the scrolling.
        App.Manager.Camera.StopRender(true);
        _sequence?.TimeScale = 1;
        _sequence?.PlayForward();
        EffectList.ForEach(effect => effect.SetActive(false));
        EffectList.Clear();
        LastObjList.ForEach(card => card.SetActive(true));

        if (!Flags.tryStageLevel)
            HandleReturn();
        _stage = null;
        Flags.tryStageLevel = false;
    }
}
