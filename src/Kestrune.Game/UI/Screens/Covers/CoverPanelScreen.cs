namespace Kestrune.Game.UI.Screens;

/// <summary>The panel of a cover list: the selected entry's records and rewards, and how to unlock it.</summary>
/// <typeparam name="TEntry">What a cover stands for: a world or a stage.</typeparam>
public abstract partial class CoverPanelScreen<TEntry> : BasicScreen where TEntry : Structure
{
    private const float ShowSpeed = 2;
    private const float HideSpeed = 3;
    private const float CountSeconds = 0.4f;

    private static readonly TweenProperty<CoverPanelScreen<TEntry>, float> Count =
        new(panel => panel.TopScore, (panel, score) => panel.WriteScore(score));

    public CanvasGroup infoGroup = null!;

    /// <summary>Carries the price of a play, and rises while the entry is open.</summary>
    public RectObject badgeCenter = null!;

    /// <summary>Carries the two marks, each in a holder of its own, and rises while a reward is to be won.</summary>
    public RectObject badgeReward = null!;

    public SceneObject badgeBonus = null!;
    public SceneObject badgeTrophy = null!;
    public Label textPriceForPlay = null!;
    public Label textLevel = null!;
    public Label textMusicTitle = null!;
    public Label textScore = null!;
    public Label textTryPerfect = null!;
    public CanvasGroup imgLock = null!;

    protected UIScreenBadgeReward _uiScreenBadgeReward = null!;

    private UIScreenBadgeCenter _uiScreenBadgeCenter = null!;
    private UIScreenLockIcon _uiScreenLockIcon = null!;
    private UIScreenScore _uiScreenScore = null!;
    private UIScreenTryperfect _uiScreenTryperfect = null!;
    private Sequence? _sequence;

    /// <summary>The best score as it is shown while it counts up.</summary>
    public float TopScore { get; private set; }

    protected static LevelManager Levels => App.Manager.Level;

    protected abstract CoverListScreen<TEntry> List { get; }

    /// <summary>The goods whose price is that of one play.</summary>
    protected abstract Goods Play { get; }

    public override void Generate()
    {
        RegisterLocalizationEvent();
        infoGroup.Owner.SetActive(false);
        badgeBonus.Parent!.SetActive(false);
        badgeTrophy.Parent!.SetActive(false);
        (_uiScreenBadgeCenter, _uiScreenBadgeReward, _uiScreenLockIcon) = (new(badgeCenter), new(badgeReward), new(imgLock));
        (_uiScreenScore, _uiScreenTryperfect) = (new(textScore), new(textTryPerfect));
        (_uiScreenButtonCenter, _uiScreenOR) = (new(buttonCenter.button.RectObject), new(textOR.Owner));
        _uiScreenUnlockDescription = new(textUnlockDescription.Owner.Parent!);
    }

    public override void Show()
    {
        base.Show();
        _sequence ??= MakeSequenceAnimation();
        _sequence.TimeScale = ShowSpeed;
        _sequence.PlayForward();
    }

    public override void Hide()
    {
        base.Hide();
        _sequence?.TimeScale = HideSpeed;
        _sequence?.PlayBackwards();
        Tween.Stop(buttonCenter.button.Owner);
        _uiScreenButtonCenter.Reset();
        _uiScreenTryperfect.Reset();
        _uiScreenBadgeCenter.Reset();
        _uiScreenBadgeReward.Reset();
        _uiScreenScore.Reset();
    }

    /// <summary>Opens the selected entry as the reward for a clear.</summary>
    public abstract void Unlock();

    /// <summary>Raises the reward badge if the entry has a reward still to be won.</summary>
    public abstract void CheckBonusAndTrophy(TEntry entry);

    /// <summary>Grows or shrinks a button, whichever way it was going.</summary>
    protected static void SetShown(UIScreenButtonCenter widget, ButtonMenu menu, bool isShown)
    {
        Tween.Stop(menu.button.Owner);
        SetShown(widget, isShown);
    }

    protected static void SetShown(IUIScreen widget, bool isShown)
    {
        if (isShown)
            widget.Show();
        else
            widget.Hide();
    }

    protected static string LightNumber(int index) => $"<style=light>{Utils.GetNumberToString(index + 1)}</style>";

    /// <summary>Fills in what differs between a world and a stage.</summary>
    protected abstract void SetData(TEntry entry);

    protected abstract JSONDataReward PerfectRewardOf(TEntry entry);

    protected override void SetData() => textPriceForPlay.Text =
        $"<color=white>{TextFormat.Sprite("play")}</color>  {TextFormat.Whole(Play.price)}<size=120%>{TextFormat.Sprite("gem")}";

    protected override void SetText() => List.RedrawCovers();

    /// <summary>Draws the whole panel for an entry and the goods that unlock it.</summary>
    protected void Redraw(TEntry entry, Goods goods)
    {
        SelectedGoods = goods;
        textLevel.Text = TextFormat.Stars(entry.difficulty);
        ShowBest(entry);
        SetData(entry);
        EventBus.Broadcast(GameEvent.TRIGGER_STATUS_PURCHASED_GOODS, entry.isOpen);

        CheckClear(entry);
        CheckUnlock(entry);
        CheckBonusAndTrophy(entry);
    }

    private void CheckClear(TEntry entry) => List.SetCoverBadgeProgression(entry);

    private void CheckUnlock(TEntry entry)
    {
        var isOpen = SelectedGoods!.isPurchased || entry.isOpen;
        _uiScreenLockIcon.HideAndShow(isOpen);
        _uiScreenBadgeCenter.HideAndShow(isOpen);
    }

    private void ShowBest(TEntry entry)
    {
        float best = entry.topScore;
        var isHinted = best > 0 && !entry.isPerfectClear;
        if (best > 0)
        {
            Tween.Stop(this);
            WriteScore(0);
            Tween.To(this, Count, best, CountSeconds, Ease.Linear);
        }

        if (isHinted)
        {
            var amount = TextFormat.Amount(PerfectRewardOf(entry).amount);
            var hint = $"{{0}}\r\n<b>+</b>{TextFormat.Sprite("coin")}<style=bold>{amount}</style>";
            Localization.SetText(textTryPerfect, TextGroup.subhome, "try-perfect", hint, isReplace: false);
        }

        SetShown(_uiScreenScore, best > 0);
        SetShown(_uiScreenTryperfect, isHinted);
    }

    private void WriteScore(float score) =>
        textScore.Text = $"{TextFormat.Sprite("trophy")} {TextFormat.Whole(TopScore = score)}";

    private Sequence MakeSequenceAnimation()
    {
        infoGroup.Alpha = 0;
        return new Sequence().Keep()
            .OnStart(() => infoGroup.Owner.SetActive(true))
            .OnRewind(DiscardSequence)
            .Insert(0.1f, infoGroup.TweenAlpha(1, 0.4f, Ease.InCubic));
    }

    private void DiscardSequence()
    {
        infoGroup.Owner.SetActive(false);
        _sequence?.Kill();
        _sequence = null;
    }
}
