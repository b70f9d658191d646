/*
 * Draws a stage card from the state of its stage and of the goods that sell it. SetData redraws
 * everything, while UpdateSetText rewrites only the translated captions, the badge, the score and
 * the hint. The stage's isOpen picks the buttons and the mask; its best score and clear flags pick
 * the hint. Show has to create the three helpers before any of this drawing, which calls them.
 */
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

    /// <summary>
    /// Compares counts over all worlds. It matters only for the last hint in ChangeUpDataText,
    /// which is not offered once no stage is left to unlock.
    /// </summary>
    private static bool IsAllOpen => App.Manager.Level.GetCountUnlockedStage() == App.Manager.Level.GetTotalStageInAllWorld();

    public override void Show()
    {
        (_uiScreenLockIcon, _uiScreenTryperfect, _uiScreenScore) = (new(imgLock), new(textTryPerfect), new(textScore));
        // Comes after the helpers are made, because SetData and ChangeUpDataText use them without
        // a null check.
        base.Show();
    }

    /// <summary>Draws the card afresh, unless another card's stage is meant.</summary>
    public void OnRefreshUnlockStageData(Stage? meant)
    {
        // Null addresses every card, so all of them redraw; otherwise only the card with the same
        // stage id does.
        if (meant is null || meant.id == stageName)
            SetData();
    }

    protected override void SetData()
    {
        const SystemLanguage english = SystemLanguage.English;
        textLevel.Text = StageList.SetLevel(stage);
        Localization.SetText(textArtist, TextFormat.Artist(stage.music), english);
        Localization.SetText(textMusicTitle, TextFormat.Title(stage.music), english);
        // Goods paid for with an ad show just the unlock icon, since they have no coin price to
        // print.
        textButtonGold.Text = StageGoods.currencyId == CurrencyId.Ad
            ? TextFormat.Sprite("unlock")
            : $"{TextFormat.Sprite("coin")} {TextFormat.Amount(StageGoods.price)}";
        UpdateSetText();
        CheckButton();
        imgMask.Color = imgMask.Color.WithAlpha(stage.isOpen ? 0 : LockedMaskAlpha);
        // Purchased goods count here even while the stage is not open, unlike the mask and the
        // buttons, which go by isOpen alone.
        _uiScreenLockIcon.HideAndShow(StageGoods.isPurchased || stage.isOpen);
    }

    /// <summary>
    /// An open stage offers only the start button; a locked one offers the trial and the purchase
    /// side by side.
    /// </summary>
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
        ProgressBadge.Show(badtesTop, stage);
        ChangeUpDataText();
    }

    private void ChangeUpDataText()
    {
        float best = stage.topScore;
        if (best > 0)
        {
            textScore.Text = $"{TextFormat.Sprite("trophy")} {TextFormat.Whole(best)}";
            _uiScreenScore.Show();
        }
        else
        {
            _uiScreenScore.Hide();
        }

        // A best score of 0 means the stage was never scored. With best 1200, a perfect clear
        // hides the hint and a plain clear advertises the coins for a perfect one. With best 0, a
        // locked stage hides it and an open one falls through to the hint to complete the level.
        if ((best > 0 && stage.isPerfectClear) || (best <= 0 && !stage.isOpen))
        {
            _uiScreenTryperfect.Hide();
        }
        else if (best > 0 && stage.isClear)
        {
            var amount = TextFormat.Amount(App.Manager.Reward.GetRewardByStagePerfect(stage.difficulty).amount);
            // The doubled braces come out as a literal {0}, which has to survive interpolation
            // because SetText receives it as part of the hint.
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
}
