namespace Kestrune.Game.UI.Screens;

// What the card shows of its stage.
public sealed partial class WorldInfoScreen2
{
    private const float LockedMaskAlpha = 0.35f;

    public Image cover = null!;

    /// <summary>The stage's running number.</summary>
    public Label title = null!;

    public Label textLevel = null!;
    public Label textArtist = null!;
    public Label textMusicTitle = null!;
    public Label textScore = null!;
    public Label textTryPerfect = null!;
    public Label textButtonStart = null!;
    public Label textButtonTry = null!;
    public Label textButtonGold = null!;
    public CanvasGroup imgLock = null!;
    public Image imgMask = null!;

    /// <summary>Holds the badges: "new" or a percentage, "clear" and "perfect".</summary>
    public SceneObject badtesTop = null!;

    private UIScreenLockIcon _uiScreenLockIcon = null!;
    private UIScreenTryperfect _uiScreenTryperfect = null!;
    private UIScreenScore _uiScreenScore = null!;

    private enum Badge { Progress, Clear, Perfect }

    private static bool IsAllOpen => App.Manager.Level.GetCountUnlockedStage() == App.Manager.Level.GetTotalStageInAllWorld();

    public override void Show()
    {
        (_uiScreenLockIcon, _uiScreenTryperfect, _uiScreenScore) = (new(imgLock), new(textTryPerfect), new(textScore));
        base.Show();
    }

    /// <summary>Draws the card afresh, unless another card's stage is meant.</summary>
    public void OnRefreshUnlockStageData(Stage? meant)
    {
        if (meant is null || meant.id == stage.id)
            SetData();
    }

    protected override void SetData()
    {
        const SystemLanguage english = SystemLanguage.English;
        textLevel.Text = StageList.SetLevel(stage);
        Localization.SetText(textArtist, $"<cspace=2.5>{stage.music.artist}</cspace>", english);
        Localization.SetText(textMusicTitle, $"<style=light><cspace=0.75em>{stage.music.title}</cspace>", english);
        textButtonGold.Text = StageGoods.currencyId == CurrencyId.Ad
            ? TextFormat.Sprite("unlock")
            : $"{TextFormat.Sprite("coin")} {TextFormat.Amount(StageGoods.price)}";
        UpdateSetText();
        CheckButton();
        imgMask.Color = imgMask.Color.WithAlpha(stage.isOpen ? 0 : LockedMaskAlpha);
        _uiScreenLockIcon.HideAndShow(StageGoods.isPurchased || stage.isOpen);
    }

    private void CheckButton()
    {
        buttonStart.Owner.SetActive(stage.isOpen);
        buttonTry.Owner.SetActive(!stage.isOpen);
        buttonGold.Owner.SetActive(!stage.isOpen);
    }

    private void UpdateSetText()
    {
        Localization.SetText(textButtonStart, TextGroup.menu, "start");
        Localization.SetText(textButtonTry, TextGroup.subhome, "Try-Button");
        CheckClear();
        ChangeUpDataText();
    }

    private void ChangeUpDataText()
    {
        float best = stage.topScore;
        if (best > 0)
        {
            textScore.Text = FormattableString.Invariant($"{TextFormat.Sprite("trophy")} {best:0}");
            _uiScreenScore.Show();
        }
        else
        {
            _uiScreenScore.Hide();
        }

        if (best > 0 ? stage.isPerfectClear : !stage.isOpen)
        {
            _uiScreenTryperfect.Hide();
        }
        else if (best > 0 && stage.isClear)
        {
            var amount = TextFormat.Amount(App.Manager.Reward.GetRewardByStagePerfect(stage.difficulty).amount);
            var hint = $"{{0}}<b>+</b>{TextFormat.Sprite("coin")}<style=bold>{amount}</style>";
            Localization.SetText(textTryPerfect, TextGroup.subhome, "try-perfect", hint, isReplace: false);
            _uiScreenTryperfect.Show();
        }
        else if (!IsAllOpen)
        {
            Localization.SetText(textTryPerfect, TextGroup.subhome, "try-completeLevel");
            _uiScreenTryperfect.Show();
        }
    }

    private void CheckClear()
    {
        badtesTop.SetActive(stage.isOpen);
        if (stage.isPerfectClear)
        {
            Localization.SetText(ShowBadge(Badge.Perfect), TextGroup.subhome, "badge-perfect");
            SetCoverBadgeProgression(Badge.Perfect, ref stage.isViewedPerfectClear);
        }
        else if (stage.isClear)
        {
            Localization.SetText(ShowBadge(Badge.Clear), TextGroup.subhome, "badge-clear");
            SetCoverBadgeProgression(Badge.Clear, ref stage.isViewedClear);
        }
        else if (stage.topScore > 0)
        {
            var percent = TextFormat.Amount(MathF.Floor(stage.topProgression * 100));
            Localization.SetText(ShowBadge(Badge.Progress), $"{percent}%", SystemLanguage.English);
        }
        else
        {
            Localization.SetText(ShowBadge(Badge.Progress), TextGroup.subhome, "new");
        }
    }

    private Label ShowBadge(Badge shown)
    {
        foreach (var (index, badge) in badtesTop.Children.Index())
            badge.SetActive(index == (int)shown);
        return badtesTop.Children[(int)shown].GetInChildren<Label>(includeInactive: true)!;
    }

    /// <summary>Spins a badge the first time that it is ever shown.</summary>
    private void SetCoverBadgeProgression(Badge shown, ref bool isViewed)
    {
        if (isViewed)
            return;
        var badge = badtesTop.Children[(int)shown];
        Tween.Stop(badge);
        badge.TweenLocalRotation(new(0, -360, 0), 0.5f, Ease.InCubic).Relative().Loops(2, LoopType.BackAndForth);
        isViewed = true;
        App.Manager.Level.SaveDataToLocalStorage();
    }
}
