/*
 * Covers a shortage of gems in one of two ways: the missing number for coins, or the reward of a
 * video. Show stores the offer, opens the popup and then checks for a video. That check, repeated
 * when the availability of videos changes, switches the second group on or off and has SetData
 * rewrite the labels to match.
 */
using System.Globalization;

namespace Kestrune.Game.UI.Shop;

/// <summary>Offers the gems that a play is short of, for coins or for a video.</summary>
public sealed class PopupNotEnoughGemScreen : PopupScreen, IBackKey
{
    public SceneObject groupBuy = null!;
    public SceneObject groupAd = null!;
    public Button buttonBuy = null!;
    public Button buttonGet = null!;
    public Label textInfo = null!;
    public Label textBuy = null!;
    public Label textPrice = null!;
    public Label textAd = null!;
    public Label textWatchAd = null!;

    private string _itemIDForBuying = "";
    private ObscuredFloat price;
    private ObscuredInt amount;
    private bool _isAvailableAd;

    private static JSONDataReward VideoReward => App.Manager.Reward.GetRewardByNotEnoughGemScreenAd;

    public override void Register()
    {
        base.Register();

        // The overlay that charges for a play has blocked the buttons.
        ButtonHandler.SetBlock(false);
        // The lambda reads the fields when the button is pressed, so this single binding serves
        // whichever offer Show stored last.
        BindGuarded(buttonBuy, () => App.Manager.Store.BuyGemN(_itemIDForBuying, price, amount));
        Bind(buttonGet, WatchVideo);
        HoldBackKey(this);
        ListenToVideos(_ => CheckAvailaleRewardVideoButton());
        OnRelease(StopBlinking);
    }

    /// <param name="itemID">The goods that sell the gems.</param>
    /// <param name="amount">How many are missing.</param>
    /// <param name="price">What they cost in coins.</param>
    public void Show(string itemID, int amount, string price)
    {
        (_itemIDForBuying, this.amount) = (itemID, amount);
        // Parsed without regard to the device's language, so "1200.5" has a point as its decimal
        // mark everywhere. Malformed text throws here, before the popup opens.
        this.price = float.Parse(price, CultureInfo.InvariantCulture);
        IsDataDirtyFlag = true;
        Show(OpenSpeed);
        CheckAvailaleRewardVideoButton();
    }

    public bool PressBackKey() => UnlessBlocked(ForceClose);

    protected override void SetData()
    {
        // The shortfall moves to a new line only while the video offer is shown, so _isAvailableAd
        // must be up to date before this runs.
        var shortfall = (_isAvailableAd ? RewardText.NewLine : "") + RewardText.Gems("gems", amount.Value);
        string[] gems = [RewardText.Gems("gem"), shortfall];
        Localization.SetText([textInfo, textBuy], TextGroup.popup, "not-enough", gems, isReplace: true);
        textPrice.Text = TextFormat.Coins(price.Value);

        // "{0}" keeps a place for the localised text; the number below it is the video's own
        // reward, which need not equal the shortfall.
        var offer = "{0}" + RewardText.NewLine + RewardText.Gems("gems", VideoReward.amount.Value);
        Localization.SetText(textAd, TextGroup.general, "get", offer, isReplace: false);
        Localization.SetText(textWatchAd, TextGroup.general, "watch-ad", RewardText.OnVideoButton, isReplace: false);
    }

    private void CheckAvailaleRewardVideoButton()
    {
        _isAvailableAd = App.Manager.Ad.CanOffer();
        groupBuy.SetActive(true);
        groupAd.SetActive(_isAvailableAd);
        ScreenUtil.BlinkOffer(buttonGet, _isAvailableAd);
        SetData();
    }

    private void WatchVideo()
    {
        StopBlinking();
        // The callback ignores its argument, so the popup closes however the video ended.
        App.Manager.Ad.ShowRewardVideo([VideoReward], isDouble: false, _ => App.Manager.Popup.Close(PopupMode.NotEnoughGem));
    }

    private void StopBlinking() => ScreenUtil.DisableBlinkOutline(buttonGet.Owner);
}
