namespace Kestrune.Game.UI.Screens;

/// <summary>A row of covers that swipes turn one at a time. The cover in the middle is the selected one.</summary>
/// <typeparam name="TEntry">What a cover stands for: a world or a stage.</typeparam>
public abstract partial class CoverListScreen<TEntry> : PopupScreen, IBackKey where TEntry : Structure
{
    private const float ScrollSeconds = 0.5f;
    private const float WindowExitSpeed = 1.8f;

    public SceneObject scrollContainer = null!;
    public Button hitArea = null!;

    protected int _scrollIndex;

    private ButtonHandlerHitArea _buttonHandlerHitArea = null!;

    protected static LevelManager Levels => App.Manager.Level;

    protected abstract GamePlayMode PlayMode { get; }

    protected abstract CoverEvents Events { get; }

    protected abstract CoverPanelScreen<TEntry> Panel { get; }

    /// <summary>The player's records, in the order of the covers.</summary>
    protected abstract IEnumerable<TEntry> Records { get; }

    /// <summary>The goods that unlock them, in the same order.</summary>
    protected abstract List<Goods> Unlocks { get; }

    /// <summary>
    /// Keys reach the list wherever the pointer rests, but not through a popup that covers it. Nor while buttons are
    /// blocked: a turn during a return would move the selection from the entry that the clear is about to open, and another
    /// would be opened in its place.
    /// </summary>
    private bool TakesSwipes => App.Model.Game.IsHome && !ButtonHandler.IsBlock()
        && (_buttonHandlerHitArea.isHit || HitTest.PointOn(hitArea.RectObject) is not null);

    public override void Generate()
    {
        _buttonHandlerHitArea = hitArea.Owner.Require<ButtonHandlerHitArea>();
        EventBus.AddListener<int>(Events.Unlock, Brighten);
    }

    public override void Register()
    {
        BindGuarded(buttonClose!, GoHome);
        HoldBackKey(this);
        Listen<GamePlayMode, bool>(GameEvent.UI_SWIPE_LEFT, (_, isFast) => Swipe(step: 1, isFast));
        Listen<GamePlayMode, bool>(GameEvent.UI_SWIPE_RIGHT, (_, isFast) => Swipe(step: -1, isFast));
        Listen<TEntry>(Events.Buy, _ => PlayPurchaseEffect());
    }

    public override void Show(float timeScale)
    {
        base.Show(timeScale);
        IsDataDirtyFlag = true;
        App.Model.Game.CurrentPlayMode = PlayMode;
        BuildCovers();
        AbandonReturn();
        if (MoveToLastUnlocked() is { } played)
            returning = StartRoutine(StartPrerequisiteProcess(played));
    }

    public override void Hide(float timeScale, bool isForce)
    {
        AbandonReturn();
        base.Hide(WindowExitSpeed, isForce: false);
    }

    public bool PressBackKey() => UnlessBlocked(GoHome);

    /// <summary>Selects a cover, counted from 0, and scrolls to it. Past either end nothing happens.</summary>
    public void JumpTo(int index)
    {
        if (index == _scrollIndex || index < 0 || index >= _coverNumber)
            return;
        _scrollIndex = index;
        App.Manager.Sound.PlayGUI(SoundCategory.SwipeStage);
        Scroll();
    }

    public float GetScrollTargetPosition() => -OffsetOf(_scrollIndex);

    /// <summary>How far along the row a cover lies.</summary>
    protected abstract float OffsetOf(int index);

    /// <summary>The cover that a swipe leads to.</summary>
    protected virtual int Turned(int step, bool isFast) => _scrollIndex + step;

    protected abstract void StartProcessArrow();

    protected override void SetData()
    {
        App.Manager.Camera.StopRender(true);
        Scroll();
        StartProcessArrow();
    }

    private static void GoHome() => App.Manager.GameMode.Change(GameMode.Home);

    private void Swipe(int step, bool isFast)
    {
        if (TakesSwipes)
            JumpTo(Turned(step, isFast));
    }

    private void Scroll()
    {
        var (entry, target) = (entries[_scrollIndex], GetScrollTargetPosition());
        Tween.Stop(scrollContainer);
        if (scrollContainer.LocalPosition.X == target)
        {
            EventBus.Broadcast(Events.ChangeStart, entry);
            return;
        }

        scrollContainer.TweenLocalX(target, ScrollSeconds, Ease.OutCubic)
            .OnStart(() => EventBus.Broadcast(Events.ChangeStart, entry))
            .OnComplete(() => EventBus.Broadcast(Events.ChangeEnd, entry));
    }
}
