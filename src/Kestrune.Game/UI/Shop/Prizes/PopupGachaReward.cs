/*
 * Presents one song in one of three ways, chosen by gachaPanelEnum: as a win, as a song to look up
 * on the stage list, or as a discounted offer with a preview and a buy button. Show stores the
 * choice and the song's key, switches the matching objects on and calls Open, which runs SetText
 * before the popup appears. SetText resolves the key to a stage through SetCoverText, and the
 * price, preview, purchase and jump to the list all work from that stage. Leaving an offer goes
 * through Dismiss or Buy, which also end the preview.
 */
namespace Kestrune.Game.UI.Shop;

/// <summary>Shows a song that the wheel has given, points it out on the stage list, or offers one at a discount.</summary>
public sealed class PopupGachaReward : PrizePopup
{
    public Image CoverImg = null!;
    public Label textSub30 = null!;
    public Label textCover = null!;
    public Label textSoundTitle = null!;
    public Label textSoundArtist = null!;
    public Label textSoundLV = null!;
    public Button buttonTryPlaySound = null!;
    public Button buttonTryStopSound = null!;
    public Button buttonBuySound = null!;
    public SceneObject buttonBuyObj = null!;
    public Label textBuy = null!;
    public Button buttonGacha = null!;
    public SceneObject buttonGachaObj = null!;
    public Label textGacha = null!;
    public Button buttonLook = null!;
    public SceneObject buttonLookObj = null!;
    public Label textLook = null!;

    private GachaPanelEnum gachaPanelEnum;
    private string LevelCoverId = "";
    private Stage? stage;

    private static WorldScreen2 StageList => App.View.world2;

    /// <summary>
    /// The test is by exclusion: each value other than Gacha and LookMusic is treated as an offer,
    /// and so would be a value added to the enum later.
    /// </summary>
    private bool IsOffer => gachaPanelEnum is not (GachaPanelEnum.Gacha or GachaPanelEnum.LookMusic);

    /// <summary>
    /// Null as long as no stage has been found; SetText then leaves the price alone and Buy does
    /// nothing.
    /// </summary>
    private Goods? StageGoods => stage is null ? null : App.Manager.Store.GetStageGoods(stage.connectedGoodsId);

    public override void Register()
    {
        base.Register();
        Bind(buttonClose!, Dismiss);
        Bind(buttonTryPlaySound, PlaySound);
        Bind(buttonTryStopSound, StopSound);
        Bind(buttonBuySound, Buy);
        // Hide is enough here, without stopping a sound, because this button appears on the Gacha
        // face, where the play button is hidden.
        Bind(buttonGacha, Hide);
        Bind(buttonLook, ShowOnList);
    }

    /// <param name="gachaPanelEnum">The face.</param>
    /// <param name="LevelCoverId">The song's key.</param>
    public void Show(GachaPanelEnum gachaPanelEnum, string LevelCoverId)
    {
        (this.gachaPanelEnum, this.LevelCoverId) = (gachaPanelEnum, LevelCoverId);
        // Comes after the assignment above because ShowPreviewing reads IsOffer, which depends on
        // the stored face.
        ShowPreviewing(false);
        textSub30.Owner.Parent!.SetActive(IsOffer);
        buttonBuyObj.SetActive(IsOffer);
        buttonGachaObj.SetActive(gachaPanelEnum == GachaPanelEnum.Gacha);
        buttonLookObj.SetActive(gachaPanelEnum == GachaPanelEnum.LookMusic);
        if (IsOffer)
            AnalysticsManager.Instance.SendTestDriveMusic("PromoMusic_Show", "PromoMusic Show");
        Open();
    }

    /// <summary>
    /// Puts the play button back before ending the sound. Besides the stop button, Dismiss and Buy
    /// call it without checking whether a preview is running.
    /// </summary>
    public void StopSound()
    {
        ShowPreviewing(false);
        App.Manager.Sound.StopSoundIEnumerator();
        App.Manager.Sound.StopTrySoundGacha();
    }

    /// <summary>
    /// SetCoverText has to run before the price is written, since StageGoods reads the stage that
    /// it sets. The cast to int cuts the fraction off, so a product of 104.9 would be shown as 104.
    /// </summary>
    protected override void SetText()
    {
        var title = IsOffer ? "after-Sale" : gachaPanelEnum == GachaPanelEnum.Gacha ? "after-Gachaget" : "after-LookMusic2";
        Localization.SetText(textTitle, TextGroup.popup, title);
        Localization.SetText(textSub30, TextGroup.popup, "after-Off");
        Localization.SetText(textGacha, TextGroup.popup, "after-great");
        Localization.SetText(textLook, TextGroup.popup, "after-LookMusic");
        SetCoverText();
        // The offer charges its share of the stage's own price; a fixed figure would name a price that is not charged for
        // every stage whose price is not the usual one.
        if (StageGoods is { } goods)
            textBuy.Text = $"{TextFormat.Sprite("coin")}{TextFormat.Amount((int)(goods.price * StoreManager.GachaDiscount))}";
    }

    /// <summary>
    /// Both the close button and the back key end here, so neither can leave a preview playing
    /// behind a closed popup.
    /// </summary>
    protected override void Dismiss()
    {
        Hide();
        StopSound();
    }

    private void SetCoverText()
    {
        // The list knows the songs, and is built only some time after the launch.
        StageList.LoadWorldStage();
        if (StageList.GetDicLevelStage(LevelCoverId) is not { } found)
            return;
        stage = found;
        CoverImg.Sprite = StageList.GetCoverSprite(stage.music.cover);
        const SystemLanguage english = SystemLanguage.English;
        Localization.SetText(textSoundArtist, TextFormat.Artist(stage.music), english);
        Localization.SetText(textSoundTitle, TextFormat.Title(stage.music), english);
        textSoundLV.Text = StageList.SetLevel(stage);
        // At least two digits: index 7 is written as 07, and 123 stays 123.
        textCover.Text = $"{stage.accumulatedIndex:D2}";
    }

    /// <summary>
    /// The two buttons exclude each other, since one needs isPlaying and the other its opposite.
    /// Outside an offer, false hides both.
    /// </summary>
    private void ShowPreviewing(bool isPlaying)
    {
        buttonTryPlaySound.Owner.SetActive(IsOffer && !isPlaying);
        buttonTryStopSound.Owner.SetActive(isPlaying);
    }

    private void PlaySound()
    {
        if (stage is null)
            return;
        ShowPreviewing(true);
        App.Manager.Sound.StopSoundIEnumerator();
        App.Manager.Sound.PlayTrySound(stage);
    }

    private void Buy()
    {
        // The pattern rejects missing goods as well as goods already purchased, so a second press
        // after a purchase starts no new one.
        if (StageGoods is not { isPurchased: false } goods)
            return;
        StopSound();
        AnalysticsManager.Instance.SendTestDriveMusic("PromoMusic_Buy", "PromoMusic Buy");
        // The answer arrives through the callback. This class moves on to the stage list if the
        // purchase succeeded; otherwise it does nothing more, with the preview already stopped.
        App.Manager.Store.BuyStage(goods, IsGachaBut: true, isBought =>
        {
            if (isBought)
                ShowOnList();
        });
    }

    /// <summary>
    /// Reached from the look button and from a successful purchase. The popup is hidden before the
    /// list moves to the stage.
    /// </summary>
    private void ShowOnList()
    {
        Hide();
        if (stage is not null)
            StageList.TweenToLevelIndex(stage);
    }
}
