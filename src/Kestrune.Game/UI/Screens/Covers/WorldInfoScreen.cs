/*
 * Fills the panel beside the stage covers with the chosen stage's titles, ways to unlock, unlock
 * button and reward marks. SetData runs these steps for one stage and dresses the button only for
 * the first locked stage, the one on sale. CheckAvailaleRewardVideoButton then picks between a
 * video, a wait and coins; Register has it run again after a purchase or a change in the videos.
 * SelectedGoods, kept by the base class, is what gets sold, and both unlocking and dressing do
 * nothing while it is null.
 */
namespace Kestrune.Game.UI.Screens;

/// <summary>The panel of <see cref="WorldScreen"/>: it sells the selected stage for coins or for a video.</summary>
public sealed class WorldInfoScreen : CoverPanelScreen<Stage>
{
    public Label textTitle = null!;
    public Label textArtist = null!;

    /// <summary>The trophy mark's faces, from bronze to champion.</summary>
    public Graphic[] trophys = [];

    private UIScreenBasic _uiScreenArtist = null!;
    /// <summary>
    /// World number last written into textTitle, so that moving between stages of one world doesn't
    /// set the same text again.
    /// </summary>
    private string _cachedTitleText = "";

    protected override CoverListScreen<Stage> List => App.View.World;

    protected override Goods Play => App.Model.Goods.stagePlay;

    private static ADManager Videos => App.Manager.Ad;

    public override void Generate()
    {
        base.Generate();
        _uiScreenArtist = new(textArtist.Owner.Parent!);
    }

    public override void Register()
    {
        BindGuarded(buttonCenter.button, () => Buy(_ => CheckAvailaleRewardVideoButton()));
        // Ends the wait that DressForWaiting put on the button: once the capping is released, the
        // video offer returns directly, without another check.
        Listen(GameEvent.RELEASE_CAPPING_AD, DressForVideo);
        ListenToVideos(_ => CheckAvailaleRewardVideoButton());
    }

    public void OnRefreshUnlockStageData(Stage stage) => Redraw(stage, App.Manager.Store.GetStageGoods(stage.connectedGoodsId)!);

    public override void Unlock()
    {
        if (SelectedGoods is { } goods)
            App.Manager.Store.BuyStageGoodsByClear(goods);
    }

    /// <summary>
    /// One claimed reward is enough to hide both marks: a stage with a bonus and a trophy loses
    /// them as soon as either isGetBonus or isGetTrophy is true.
    /// </summary>
    public override void CheckBonusAndTrophy(Stage entry) => _uiScreenBadgeReward.HideAndShow(
        (entry.isHasBonus || entry.isHasTrophy) && !entry.isGetBonus && !entry.isGetTrophy, () => ShowRewardMarks(entry));

    protected override JSONDataReward PerfectRewardOf(Stage entry) =>
        App.Manager.Reward.GetRewardByStagePerfect(entry.difficulty);

    protected override void SetText()
    {
        Localization.SetText([textUnlockDescription, textOR], TextGroup.subhome, "unlock-description-stage");
        // Emptied so that the next ShowTitles writes the world title again, even when the world is
        // the same as before.
        _cachedTitleText = "";
        base.SetText();
    }

    protected override void SetData(Stage entry)
    {
        // With no locked stage left there is no id to match, so nothing is for sale.
        var isForSale = entry.id == Levels.GetStageFirstLocked()?.id;
        ShowTitles(entry);
        ShowWaysToUnlock(entry, isForSale, Levels.GetStageLastUnLocked());
        ShowUnlockButton(isForSale);
        if (isForSale)
            CheckAvailaleRewardVideoButton();
        else
            Videos.StopTimer();
    }

    private void ShowTitles(Stage stage)
    {
        var world = Utils.GetNumberToString(stage.parentIndex + 1);
        if (world != _cachedTitleText)
            Localization.SetText(textTitle, TextGroup.subhome, "title-world", _cachedTitleText = world, isReplace: true);

        SetShown(_uiScreenArtist, stage.isOpen);
        if (!stage.isOpen)
        {
            // By its running number over all worlds (from 0 here), as the stage list and the run name it.
            var number = LightNumber(stage.accumulatedIndex - 1);
            Localization.SetText(textMusicTitle, TextGroup.subhome, "stage-number", number, isReplace: true);
            // Both branches set the spacing because open and locked stages share this label, and a
            // value left from the last stage would distort the next.
            textMusicTitle.LetterSpacing = Theme.Title.Spacing;
            return;
        }

        // The title brings a wide spacing of its own, most of which is taken back.
        Localization.SetText(textMusicTitle, TextFormat.Title(stage.music), SystemLanguage.English);
        textMusicTitle.LetterSpacing = -0.68f;
        Localization.SetText(textArtist, TextFormat.Artist(stage.music), SystemLanguage.English);
    }

    private void ShowRewardMarks(Stage stage)
    {
        badgeBonus.Parent!.SetActive(stage.isHasBonus);
        badgeTrophy.Parent!.SetActive(stage.isHasTrophy);
        // A stage without a trophy gives 0, which the clamp below raises to 1, so the first face
        // is chosen; an amount of 3 picks index 2, and one above the number of faces picks the
        // last.
        int grade = stage.rewardByClear.Find(reward => reward.type == RewardType.Trophy)?.amount ?? 0;
        foreach (var (index, trophy) in trophys.Index())
            trophy.Enabled = index == Math.Clamp(grade, 1, trophys.Length) - 1;
    }

    private void CheckAvailaleRewardVideoButton()
    {
        if (SelectedGoods is null)
            return;

        // A video price alone is not enough: when no video is ready, the same goods are offered
        // for coins at the general stage price.
        var isForVideo = SelectedGoods.currencyId == CurrencyId.Ad && Videos.IsReady();
        if (isForVideo && Videos.IsCapping())
        {
            DressForWaiting();
            return;
        }

        Videos.StopTimer();
        if (isForVideo)
            DressForVideo();
        else
            DressForCoins(App.Model.Assets.dataGoods.stage);
    }
}
