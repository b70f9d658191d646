/*
 * Shows the world selected in the challenge list and offers either to play it or to unlock it. A
 * refresh event brings the world; its goods are looked up and passed to the base's Redraw, which
 * stores them and calls SetData here to choose the buttons. Playing depends on the open state that
 * SetData last recorded, and buying on the goods that Redraw last stored.
 */
namespace Kestrune.Game.UI.Screens;

/// <summary>The panel of the challenge list: it starts the selected world's challenge, or sells the world.</summary>
public sealed class ChallengeInfoScreen : CoverPanelScreen<World>
{
    /// <summary>The start button has shrunk away by then.</summary>
    private const float PriceDelay = 0.2f;

    public ButtonMenu buttonStart = null!;
    public Label textStart = null!;

    private UIScreenButtonCenter _uiScreenButtonStart = null!;
    private bool isOpen;

    public static ChallengeInfoScreen Instance => SceneCache<ChallengeInfoScreen>.Get();

    protected override CoverListScreen<World> List => App.View.Challenge;

    protected override Goods Play => App.Model.Goods.worldPlay;

    public override void Generate()
    {
        base.Generate();
        _uiScreenButtonStart = new(buttonStart.button.RectObject);
        EventBus.AddListener<World>(GameEvent.REFRESH_UNLOCK_WORLD_DATA, OnRefreshUnlockWorldData);
    }

    public override void Register()
    {
        BindGuarded(buttonCenter.button, () => Buy(onClosed: null));

        // The start button can still be hit while it shrinks away from a locked world that the list has just turned to:
        // that world's challenge would be charged and played.
        BindGuarded(buttonStart.button, () =>
        {
            if (isOpen)
                StartChallenge();
        });
    }

    public override void Hide()
    {
        base.Hide();
        // The tween is stopped before the reset, or it would go on changing the button afterwards.
        Tween.Stop(buttonStart.button.Owner);
        _uiScreenButtonStart.Reset();
    }

    public void OnRefreshUnlockWorldData(World world) => Redraw(world, App.Manager.Store.GetWorldGoods(world.connectedGoodsId)!);

    public override void Unlock()
    {
        // There are no goods until the first redraw, and then nothing is unlocked.
        if (SelectedGoods is { } goods)
            App.Manager.Store.BuyWorldGoodsByClear(goods);
    }

    public override void CheckBonusAndTrophy(World entry) =>
        _uiScreenBadgeReward.HideAndShow(entry.HasBonusWaiting, () => badgeBonus.Parent!.SetActive(true));

    /// <summary>
    /// Rewards are looked up by a number counted from 1, so the world at index 0 asks for 1.
    /// </summary>
    protected override JSONDataReward PerfectRewardOf(World entry) => App.Manager.Reward.GetRewardByWorldPerfect(entry.index + 1);

    protected override void SetText()
    {
        Localization.SetText([textUnlockDescription, textOR], TextGroup.subhome, "unlock-description-world");
        Localization.SetText(textStart, TextGroup.menu, "start");
        base.SetText();
    }

    protected override void SetData(World entry)
    {
        // Of several locked worlds only the first is sold; a later one shows its explanation but
        // no unlock button. With none locked the id is null and nothing is for sale.
        var isForSale = entry.id == Levels.GetWorldFirstLocked()?.id;
        isOpen = entry.isOpen;
        Localization.SetText(textMusicTitle, TextGroup.subhome, "world-number", LightNumber(entry.index), isReplace: true);
        ShowWaysToUnlock(entry, isForSale, Levels.GetWorldLastUnlocked());
        SetShown(_uiScreenButtonStart, buttonStart, isOpen);
        // Withdrawn for every world, so that a button left from the previous selection goes even
        // when this one is not for sale.
        ShowUnlockButton(false);
        if (!isForSale)
            return;

        // Redraw sets the goods before it calls this method, which the null-forgiving operator
        // relies on.
        if (SelectedGoods!.currencyId == CurrencyId.Ad)
            DressForVideo();
        else
            DressForCoins(App.Model.Assets.dataGoods.world);
        CoroutinesHolder.Instance.AfterSeconds(PriceDelay, () => ShowUnlockButton(true));
    }

    private static void StartChallenge() => App.View.MainMenu.StartRoutine(App.View.MainMenu.DelayPlay());
}
