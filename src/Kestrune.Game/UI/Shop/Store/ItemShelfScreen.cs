/*
 * Runs the shelf of items for both stores, pairing the rows with the catalogue's packs by
 * position. Register binds the buttons once, while Show and Hide take over and give back the
 * controls, the main camera and the drag threshold. The derived screens call ItemSetData for
 * balances and free offers, and ItemSetText for titles, amounts and prices. After that, a balance
 * event makes a single row count to its new value, and a video event switches the video buttons.
 */
namespace Kestrune.Game.UI.Shop;

/// <summary>What the two stores share: they cover the home scene, and sell the four items for coins or for a video.</summary>
public abstract class ItemShelfScreen : PopupScreen
{
    private const int LargestShownBalance = 99_999_999;

    // The left inset of a row's buttons.
    private const float InsetWithVideo = 216;
    /// <summary>
    /// Negative, so without the video button the row's content begins 65 units left of its usual
    /// edge.
    /// </summary>
    private const float InsetWithoutVideo = -65;

    /// <summary>The list starts this far down, and springs up into place.</summary>
    private static readonly Vector2 ListEntrance = new(0, -700);

    public ScrollView scrollReat = null!;
    public Scrollbar scrollbar = null!;
    public RectObject contentRectTransform = null!;
    public Label textTitle = null!;

    /// <summary>In the catalogue's order.</summary>
    public ItemGoodsMenu[] goodsItems = [];

    /// <summary>Each row's video button, in the row that lines it up with the coin button.</summary>
    public SceneObject[] groupAD = [];

    public Label textNoEnemyModeUnlock = null!;
    public SceneObject groupButtonEnemy = null!;

    /// <summary>Says how the no-enemy mode becomes free.</summary>
    public SceneObject groupInfoEnemy = null!;

    /// <summary>The item that the player came for, whose video button blinks.</summary>
    protected string _fromWhere = "";

    private static List<JSONDataGoodsCurrency> Packs => App.Model.Assets.dataGoods.items;

    public override void Register()
    {
        base.Register();
        // Zip stops at the shorter list, so a row without a pack is left unbound, and a pack
        // without a row is not sold here.
        foreach (var (row, pack) in goodsItems.Zip(Packs))
        {
            Bind(row.buttonByCoin, () => Buy(pack.id));
            // The reward is looked up at the press, not at binding; if there is none, WatchVideo
            // does nothing.
            Bind(row.buttonByAd, () => WatchVideo(App.Manager.Reward.GetRewardByItemAd(pack.id), "AdClick_item"));
        }

        ListenToVideos(OnVideoAvailabilityChanged);
        Listen<string>(GameEvent.UPDATE_VIEW_UI_ITEM_BALANCE, OnUpdateItemBalance);
    }

    public override void Show(float timeScale)
    {
        App.Manager.Control.StopProcess();
        StopRenderMainCamera(isCullingUICamera: false);
        App.Manager.Camera.HideCoverGradation(isZeroAlpha: false);
        CheckAvailaleRewardVideoButton();
        base.Show(timeScale);
        IsDataDirtyFlag = true;
        scrollbar.Value = 1;
        contentRectTransform.AnchoredPosition = ListEntrance;
        // The threshold belongs to the shared event system, not to this screen, so Hide has to put
        // the usual one back.
        EventSystem.Current.DragThreshold = DragThresholds.Forgiving;
    }

    public override void Hide(float timeScale, bool isForce)
    {
        App.Manager.Control.StartProcess();
        StartRenderMainCamera(isCullingUICamera: false);
        contentRectTransform.AnchoredPosition = Vector2.Zero;
        EventSystem.Current.DragThreshold = DragThresholds.Usual;
        // Forgotten on closing, so that the next opening does not point out the same item again.
        _fromWhere = "";
        base.Hide(timeScale, isForce);
    }

    /// <summary>
    /// The argument is ignored: CanOffer is asked afresh, so an event and an opening decide by the
    /// same rule.
    /// </summary>
    public void OnVideoAvailabilityChanged(bool canShow) => CheckAvailaleRewardVideoButton();

    public void CheckAvailaleRewardVideoButton() => SetEnableADButton(App.Manager.Ad.CanOffer());

    /// <summary>
    /// An override must call this base method, or the rows keep their old video buttons and insets.
    /// </summary>
    public virtual void SetEnableADButton(bool active)
    {
        foreach (var group in groupAD)
        {
            group.SetActive(active);
            group.Parent!.Require<LayoutRow>().Padding.Left = active ? InsetWithVideo : InsetWithoutVideo;
        }
    }

    public void OnUpdateItemBalance(string id)
    {
        // A pack's position is also its row's index, so goodsItems needs a row for any pack whose
        // balance can change. An id outside the catalogue moves no count, but the sound still
        // plays.
        if (Packs.FindIndex(pack => pack.id == id) is >= 0 and var row)
            goodsItems[row].CountTo(App.Model.User.ItemBalance(id));
        App.Manager.Sound.PlayGUI(SoundCategory.NoticeNew);
    }

    public void ItemSetData()
    {
        groupButtonEnemy.SetActive(!IsUnlimited(Item.NO_ENEMY));
        groupInfoEnemy.SetActive(!IsUnlimited(Item.NO_ENEMY));
        foreach (var (row, pack) in goodsItems.Zip(Packs))
        {
            Localization.SetText(row.textTitle, TextGroup.items, pack.id);
            WriteFree(row.textAd);
            // An item without a video reward shows an amount of 0.
            row.textAmountByAd.Text = Times(App.Manager.Reward.GetRewardByItemAd(pack.id)?.amount ?? 0);
            if (IsUnlimited(pack.id))
            {
                row.ShowUnlimited();
                // Skips the numeric balance and also the blinking, since an unlimited item needs
                // no pointing out.
                continue;
            }

            int balance = App.Model.User.ItemBalance(pack.id);
            // Keeps the label within eight digits: 120,000,000 shows as 99,999,999 and -3 as 0.
            // Only the text is limited, not the stored balance.
            row.ShowBalance(pack.id == Item.NO_ENEMY ? balance : Math.Clamp(balance, 0, LargestShownBalance));
            if (pack.id == _fromWhere)
                ScreenUtil.EnableBlinkOutline(row.buttonByAd.Owner, loop: false, 0.4f);
        }
    }

    public void ItemSetText()
    {
        foreach (var (row, pack) in goodsItems.Zip(Packs))
        {
            WriteTitle(row, pack);
            row.textAmountByCoin.Text = Times(pack.amount);
            row.textPrice.Text = TextFormat.Coins(pack.price);
        }

        Localization.SetText(textNoEnemyModeUnlock, TextGroup.setting, "noenemymode-unlock");
    }

    /// <summary>The item's name followed by its icon.</summary>
    private static void WriteTitle(ItemGoodsMenu row, JSONDataGoodsCurrency pack)
    {
        // The doubled braces leave a literal "{0}" for the localised name, which the icon follows;
        // the no-enemy mode gets the name alone.
        var title = pack.id == Item.NO_ENEMY ? "{0}" : $"{{0}} {TextFormat.Sprite(pack.id)}";
        Localization.SetText(row.textTitle, TextGroup.items, pack.id, title, isReplace: false);
    }

    /// <summary>Gives the welcome items at the first sight of the shelf.</summary>
    public void ItemFirstOpen()
    {
        // The flag is only read here, so the notice starts at each call until something else sets
        // it.
        if (!App.Model.User.isGetRewardItemShopFirst)
            App.Manager.Notice.StartRoutine(App.Manager.Notice.OpenWelcomeItem());
    }

    protected static void WriteFree(Label label) =>
        Localization.SetText(label, TextGroup.general, "free", RewardText.OnVideoButton, isReplace: false);

    protected static void WatchVideo(JSONDataReward? reward, string source)
    {
        // Returns before the analytics call, so a press that can start no video is not counted as
        // a click.
        if (reward is null)
            return;
        AnalysticsManager.Instance.SendPlayADClickEventSource(source);
        App.Manager.Ad.ShowRewardVideo([reward], isDouble: false, onComplete: null);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        RegisterLocalizationEvent();
    }

    /// <summary>
    /// The id is tested first, so the unlock is checked for the no-enemy mode alone.
    /// </summary>
    private static bool IsUnlimited(string id) => id == Item.NO_ENEMY && App.Manager.NoEnemy.CheckUnlock();

    private static string Times(int amount) => $"<style=light>X </style><style=bold>{TextFormat.Amount(amount)}</style>";

    private void Buy(string id)
    {
        // Finds the goods by id at the moment of purchase, in the model's list rather than the
        // catalogue the rows are written from; an unknown id buys nothing.
        if (App.Model.Goods.items.Find(goods => goods.id == id) is { } pack)
            StartRoutine(App.Manager.Store.BuyItemGoods(pack));
    }
}
