/*
 * Shows the player's progress in a popup, with a turning trophy and a best score that counts up.
 * Show stops the main camera's rendering, clears the seasonal effects and marks the data stale;
 * SetData then reads the totals from the user, the level manager and the goods. Hide undoes the
 * camera and effect changes, so the two must stay paired. The trophy's tween is shared by
 * SpinTrophy, Share, OnPause and Hide, which start, pause, resume and kill it.
 */
namespace Kestrune.Game.UI.Shop;

/// <summary>The player's trophy, records and lifetime totals.</summary>
public sealed class PopupStatusScreen : PopupScreen, IBackKey
{
    private const float SpinSeconds = 2.5f;
    private const float CountSeconds = 1;

    /// <summary>By grade.</summary>
    public Turntable[] trophys = [];

    /// <summary>Does nothing: there is no account to sign in to.</summary>
    public Button buttonGoogleLogin = null!;

    public Button buttonLeaderboard = null!;
    public Button buttonShare = null!;
    public Button buttonLike = null!;
    public Label textTitle = null!;

    public Label textTitleBestStageScore = null!;
    public Label textTitleBestWorldScore = null!;
    public Label textTitlePerfectClearStages = null!;
    public Label textTitlePerfectClearWorld = null!;
    public Label textTitleUnlockedStages = null!;
    public Label textTitleUnlockedWorlds = null!;
    public Label textTitleUnlockedCar = null!;
    public Label textTitleTotalCoinsCollected = null!;
    public Label textTitleTotalGemsCollected = null!;

    public Label textDataBestStageScore = null!;
    public Label textDataBestWorldScore = null!;
    public Label textDataPerfectClearStages = null!;
    public Label textDataPerfectClearWorld = null!;
    public Label textDataeUnlockedStages = null!;
    public Label textDataUnlockedWorlds = null!;
    public Label textDataUnlockedCar = null!;
    public Label textDataTotalCoinsCollected = null!;
    public Label textDataTotalGemsCollected = null!;
    public Label textShare = null!;
    public Label textLike = null!;

    /// <summary>
    /// Holds the number being counted up. The tween runs on this object and not on the label, so
    /// CountUp can stop an earlier count by it.
    /// </summary>
    private readonly TransitionData TopScore = new();
    /// <summary>
    /// Null until the first SpinTrophy and after Hide, so the other users reach it through a null
    /// check.
    /// </summary>
    private Tween? _currentTrophyTweener;

    public override void Register()
    {
        base.Register();
        Bind(buttonLeaderboard, App.Manager.Social.ShowLeaderboard);
        Bind(buttonLike, App.View.Setting.OpenHomePage);
        Bind(buttonShare, Share);
        HoldBackKey(this);
    }

    public override void Show(float timeScale)
    {
        base.Show(timeScale);
        StopRenderMainCamera(isCullingUICamera: true);
        App.Manager.Camera.HideCoverGradation(isZeroAlpha: false);
        App.Manager.Particle.ClearSeasonalEffects();
        // Raised at each opening, because scores, coins and purchases may have changed since the
        // popup was last filled.
        IsDataDirtyFlag = true;
    }

    public override void Hide(float timeScale, bool isForce)
    {
        // The spin loops forever and would not end by itself. Clearing the field also leaves
        // OnPause nothing to resume.
        _currentTrophyTweener?.Kill();
        _currentTrophyTweener = null;
        base.Hide(timeScale, isForce);
        StartRenderMainCamera(isCullingUICamera: true);
        App.Manager.Particle.GenerateSeasonalEffects();
    }

    public bool PressBackKey() => UnlessBlocked(ForceClose);

    protected override void OnCreate()
    {
        base.OnCreate();
        RegisterLocalizationEvent();
    }

    protected override void SetData()
    {
        var (user, levels, game, cars) = (App.Model.User, App.Manager.Level, App.Model.Game, App.Model.Goods.cars);
        SpinTrophy((int)user.trophy);
        CountUp(user.topStageScore);
        textDataBestWorldScore.Text = TextFormat.Whole(user.topWorldScore);

        var (stages, worlds) = (levels.GetTotalStageInAllWorld(), levels.GetTotalWorldCount());
        // The stage total serves both the perfect and the unlocked row, and so does the world
        // total. Full stage rows take one colour and full world rows another; the car row passes
        // white, so it looks the same when complete.
        WriteCount(textDataPerfectClearStages, levels.GetCountPerfectClearStage(), stages, game.gemColor);
        WriteCount(textDataPerfectClearWorld, levels.GetCountPerfectClearWorld(), worlds, game.enemyColor);
        WriteCount(textDataeUnlockedStages, levels.GetCountUnlockedStage(), stages, game.gemColor);
        WriteCount(textDataUnlockedWorlds, levels.GetCountUnlockedWorld(), worlds, game.enemyColor);
        WriteCount(textDataUnlockedCar, cars.Count(car => car.isPurchased), cars.Count, Color.White);

        textDataTotalCoinsCollected.Text = $"<size=100%>{TextFormat.Sprite("coin")} {TextFormat.Whole(user.totalEarnGold)}";
        textDataTotalGemsCollected.Text = $"<size=100%>{TextFormat.Sprite("gem")} {TextFormat.Whole(user.totalEarnGem)}";
    }

    protected override void SetText()
    {
        Localization.SetText(textTitle, TextGroup.status, "title");
        Label[] captions =
        [
            textTitleBestStageScore, textTitleBestWorldScore, textTitlePerfectClearStages, textTitlePerfectClearWorld,
            textTitleUnlockedStages, textTitleUnlockedWorlds, textTitleUnlockedCar,
            textTitleTotalCoinsCollected, textTitleTotalGemsCollected,
        ];
        // The captions share one key and are passed as an array, so their order is what the call
        // has to tell them apart; keep it when adding a row.
        Localization.SetText(captions, TextGroup.status, "description");
        Localization.SetText(textShare, TextGroup.general, "share");
        Localization.SetText(textLike, TextGroup.general, "like");
    }

    /// <summary>
    /// With 12 of 12 the label reads 12/12 in the complete colour, with 5 of 12 it is white. A
    /// total of zero reads 0/0 and counts as complete.
    /// </summary>
    private static void WriteCount(Label label, int count, int total, Color complete) =>
        (label.Text, label.Color) = ($"{count}/{total}", count == total ? complete : Color.White);

    private void SpinTrophy(int grade)
    {
        // With four trophies, grade 7 becomes 3 and grade -1 becomes 0. The array must hold at
        // least one trophy, because Math.Clamp throws when the maximum is below the minimum.
        grade = Math.Clamp(grade, 0, trophys.Length - 1);
        foreach (var (index, trophy) in trophys.Index())
            trophy.Owner.SetActive(index == grade);
        // The former spin has to go first, or two tweens would turn a trophy at once when the data
        // is refreshed while the popup is open.
        _currentTrophyTweener?.Kill();
        // From yaw 0 a turn of -360 ends where it began, so the loop shows no jump.
        trophys[grade].Yaw = 0;
        _currentTrophyTweener = trophys[grade].TweenYaw(-360, SpinSeconds).Loops(Timeline.Forever);
    }

    private void CountUp(float score)
    {
        Tween.Stop(TopScore);
        (TopScore.value, textDataBestStageScore.Text) = (0, "0");
        TopScore.TweenValue(score, CountSeconds, Ease.OutCubic)
            .OnUpdate(() => textDataBestStageScore.Text = TextFormat.Whole(TopScore.value));
        // Scores of 0 and 1 are silent, as there is hardly anything to count. The sound gets the
        // same duration as the count, so changing CountSeconds alters both.
        if (score > 1)
            App.Manager.Sound.PlayScore(CountSeconds);
    }

    /// <summary>The trophy holds still for the picture, until the game comes back from the share.</summary>
    private void Share()
    {
        _currentTrophyTweener?.Pause();
        App.Manager.Social.ShareImage();
    }

    protected override void OnPause(bool paused)
    {
        // Runs on the return to the game, and does nothing for a closed popup. Play after a pause
        // that did not come from Share finds the spin already running.
        if (!paused && IsView)
            _currentTrophyTweener?.Play();
    }
}
