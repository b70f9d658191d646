/*
 * Sells the next upgrade level in a popup that serves both the garage and the result. Show
 * positions the window for whichever of the two is behind it and sets the dirty flag, SetData
 * reads the current and next levels and fills the labels, and Buy hands the store the id and price
 * that SetData kept. Hide switches off again what Show switched on.
 */
namespace Kestrune.Game.UI.Shop;

/// <summary>Sells the shown car's next level for coins.</summary>
public sealed class PopupUpgradeScreen : DialogScreen
{
    // The car stands higher on the result than in the garage, and the window follows it.
    private static readonly Placing AtHome = new(Body: Vector2.Zero, Close: new(316, 386), BottomOffset: 281);
    private static readonly Placing OnResult = new(Body: new(0, 213), Close: new(316, 475), BottomOffset: 446);

    public Button buttonBuy = null!;
    public RectObject containerFlexible = null!;
    public Label textPrice = null!;
    public Label textSpecCurrent = null!;
    public Label textLevelCurrent = null!;
    public Label textSpecNext = null!;
    public Label textLevelNext = null!;
    public Label textUpgradeInfo = null!;
    public ParticleSystem arrow = null!;
    public SceneObject popupImagerim = null!;

    /// <summary>
    /// Written with the price by SetData and read by Buy, so the store is asked for the same price
    /// as the label shows.
    /// </summary>
    private string _itemIDForBuying = "";
    private ObscuredInt _price;

    public override void Register()
    {
        base.Register();
        Bind(buttonBuy, Buy);
    }

    public override void Show(float timeScale)
    {
        base.Show(timeScale);
        IsDataDirtyFlag = true;
        popupImagerim.SetActive(true);

        var isHome = App.Model.Game.IsHome;
        var placing = isHome ? AtHome : OnResult;
        // Set afresh on each Show, since the popup would otherwise keep the position of its last
        // use.
        containerFlexible.AnchoredPosition = placing.Body;
        buttonClose!.RectObject.AnchoredPosition = placing.Close;
        popupWindow.Owner.Require<ImageSkew>().BottomOffset = placing.BottomOffset;
        if (isHome)
            App.Manager.CarHeroFactory.ChangeDepthToFront(isHome);
    }

    public override void Hide(float timeScale, bool isForce)
    {
        base.Hide(timeScale, isForce);
        popupImagerim.SetActive(false);
        // IsHome is read anew here and must still be what it was at Show, or a car brought to the
        // front would not be sent back.
        if (App.Model.Game.IsHome)
            App.Manager.CarHeroFactory.ChangeDepthToBack();
        arrow.Stop();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        popupImagerim.SetActive(false);
    }

    protected override void SetData()
    {
        var next = App.Manager.Upgrade.GetNextLevelUpData();
        (_itemIDForBuying, _price) = (App.Model.Goods.upgradeLevel.id, next.Price);
        Write(App.Manager.Upgrade.GetCurrentLevelUpData(), textLevelCurrent, textSpecCurrent);
        Write(next, textLevelNext, textSpecNext);
        Localization.SetText(textUpgradeInfo, TextGroup.popup, "upgrade", LevelGauge.Number(next.Level), isReplace: true);
        textPrice.Text = $" {TextFormat.Whole(_price)}<size=110%>{TextFormat.Sprite("coin")}";
        arrow.Play();
    }

    private static void Write(LevelUpData row, Label level, Label spec)
    {
        level.Text = LevelGauge.Caption(row.Level);
        spec.Text = $"{TextFormat.Sprite("speedmeter")} {row.Spec}";
    }

    private void Buy()
    {
        App.Manager.TutorialManager.Tutorial_3(false);
        // The callback ignores its argument, so the popup closes whatever result the store passes
        // to it.
        App.Manager.Store.BuyUpgradeLevel(_itemIDForBuying, _price, _ => App.Manager.Popup.Close(PopupMode.UpgradeBuy));
    }

    private sealed record Placing(Vector2 Body, Vector2 Close, float BottomOffset);
}
