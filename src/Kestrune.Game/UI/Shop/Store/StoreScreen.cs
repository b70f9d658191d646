namespace Kestrune.Game.UI.Shop;

/// <summary>The shop tab of the home screens: coins for a video, gems for coins, and the items.</summary>
public sealed class StoreScreen : ItemShelfScreen, IBackKey
{
    private const float PageTurnSeconds = 0.3f;
    private const int TallScreenPixels = 1480;

    private static readonly Color _textSelected = Color.FromBytes(47, 237, 212), _textUnSelected = Color.FromBytes(39, 194, 180);
    private static readonly Color _bgSelected = Color.FromBytes(17, 48, 84), _bgUnSelected = Color.FromBytes(18, 48, 86);
    private static readonly Color _lineSelected = Color.FromBytes(47, 237, 212), _lineUnSelected = Color.FromBytes(52, 124, 130);

    /// <summary>The home tabs must close the store before they leave it.</summary>
    public bool isStoreMenu;

    public StoreGoodsMenu freeGoods = null!;

    /// <summary>The free coins' offer; while there is no video, the excuse stands in its place.</summary>
    public SceneObject groupBouns = null!;

    public Label textNoVideo = null!;
    public Label textCoinHint = null!;
    public StoreGoodsMenu[] goodsGem = [];
    public StorePanelMenu[] panelPack = [];
    public SceneObject GameContentCoin = null!;
    public SceneObject GameContentGem = null!;
    public SceneObject GameContentItem = null!;

    /// <summary>The dot on the items tab, while the welcome items are waiting.</summary>
    public SceneObject GameRadItem = null!;

    public SceneObject popupImagerim = null!;

    private static JSONDataReward FreeCoins => App.Manager.Reward.GetRewardCoinByStoreScreenAd;

    public override void Register()
    {
        base.Register();
        Bind(buttonClose!, App.View.MainHomeMenu.SelectTabOfMode);
        Bind(freeGoods.button, () => WatchVideo(FreeCoins, "AdClick_coin"));
        foreach (var (row, pack) in goodsGem.Zip(App.Model.Goods.gems))
            Bind(row.button, () => App.Manager.Store.BuyGem(pack.id));
        foreach (var tab in panelPack)
            Bind(tab.button, () => TurnTo(tab.panelEnum));
        HoldBackKey(this);
    }

    public override void Show(float timeScale)
    {
        App.Manager.Particle.ClearSeasonalEffects();
        base.Show(timeScale);
        isStoreMenu = true;
        popupImagerim.SetActive(true);
        GameContentGem.SetActive(false);
        GameContentItem.SetActive(false);
        GameContentCoin.SetActive(true);
        TurnTo(StorePanelEnum.PanelCoin);
        IsShowRad(isCheckRad: true);
    }

    public override void Hide(float timeScale, bool isForce)
    {
        App.Manager.Particle.GenerateSeasonalEffects();
        popupImagerim.SetActive(false);
        if (App.Model.Game.CurrentGameMode == GameMode.Home)
            isStoreMenu = false;
        base.Hide(timeScale, isForce);
    }

    /// <summary>The store is a tab, not a popup to back out of: it takes the key and stays.</summary>
    public bool PressBackKey() => !ButtonHandler.IsBlock();

    public void HideCoinButton(bool isHide) => SetPage(StorePanelEnum.PanelCoin, GameContentCoin, isHide, Ease.OutCubic);

    public void HideGemButton(bool isHide) => SetPage(StorePanelEnum.PanelGem, GameContentGem, isHide, Ease.InBack);

    public void HideItemButton(bool isHide) => SetPage(StorePanelEnum.PanelItem, GameContentItem, isHide, Ease.OutCubic);

    public void IsShowRad(bool isCheckRad) => GameRadItem.SetActive(isCheckRad && !App.Model.User.isGetRewardItemShopFirst);

    /// <summary>Lets the list begin lower down on a tall screen, clear of a notch.</summary>
    public void CheckiPhoneX() =>
        ((RectObject)scrollReat.Owner).SetOffsets(Vector2.Zero, new(0, Display.Height < TallScreenPixels ? -365 : -500));

    public override void SetEnableADButton(bool active)
    {
        groupBouns.SetActive(active);
        textNoVideo.Owner.SetActive(!active);
        ScreenUtil.BlinkOffer(freeGoods.button, active);
        base.SetEnableADButton(active);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        popupImagerim.SetActive(false);
    }

    protected override void SetData()
    {
        // The amount comes before the word that counts it, as on the gem packs and in every reward: the word first, alone
        // among them, read as a label ("PIÈCES 300", "MÜNZEN 300").
        var (amount, space) = (FreeCoins.amount, TextFormat.BeforeCountedWord());
        var coins = Localization.GetDataForCount(TextGroup.general, "coins", amount);
        Localization.SetText(freeGoods.title, $"<style=bold>{TextFormat.Amount(amount)}</style>{space}{coins}");
        WriteFree(freeGoods.price);
        ItemSetData();
    }

    protected override void SetText()
    {
        Localization.SetText(textTitle, TextGroup.store, "title");
        Localization.SetText(textNoVideo, TextGroup.store, "no-video");
        Localization.SetText(textCoinHint, TextGroup.store, "coin-hint");
        foreach (var (row, goods) in goodsGem.Zip(App.Model.Goods.gems))
        {
            var pack = App.Model.Assets.dataGoods.gems.First(record => record.id == goods.id);
            var title = Localization.GetDataForCount(TextGroup.store, "pack-gem", pack.amount);
            Localization.SetText(row.title, title.Replace("{0}", TextFormat.Amount(pack.amount), StringComparison.Ordinal));
            row.price.Text = TextFormat.Coins(pack.price);
        }

        Localization.SetText(Tab(StorePanelEnum.PanelCoin).textmes, TextGroup.store, "tab-coins");
        Localization.SetText(Tab(StorePanelEnum.PanelGem).textmes, TextGroup.store, "tab-gems");
        Localization.SetText(Tab(StorePanelEnum.PanelItem).textmes, TextGroup.menu, "item");
        ItemSetText();
    }

    private StorePanelMenu Tab(StorePanelEnum page) => panelPack[(int)page];

    private void TurnTo(StorePanelEnum page)
    {
        HideCoinButton(page == StorePanelEnum.PanelCoin);
        HideGemButton(page == StorePanelEnum.PanelGem);
        HideItemButton(page == StorePanelEnum.PanelItem);
        if (page != StorePanelEnum.PanelItem)
            return;
        ItemFirstOpen();
        IsShowRad(isCheckRad: false);
    }

    private void SetPage(StorePanelEnum page, SceneObject content, bool isSelected, Ease ease)
    {
        Tween.Stop(content);
        content.TweenLocalPosition(Vector3.Zero, PageTurnSeconds, ease).OnComplete(() => content.SetActive(isSelected));

        var tab = Tab(page);
        (tab.bg.Color, tab.textmes.Color, tab.line.Color) = isSelected
            ? (_bgSelected, _textSelected, _lineSelected)
            : (_bgUnSelected, _textUnSelected, _lineUnSelected);

        // The two sets of colours are close, so the tabs that are not selected also stand back.
        tab.bg.Alpha = tab.textmes.Alpha = tab.line.Alpha = isSelected ? 1 : 0.55f;
    }
}
