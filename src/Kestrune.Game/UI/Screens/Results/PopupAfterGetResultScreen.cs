/*
 * Shows the coins and gems a run earned, with a matching particle effect, and offers the coins
 * again for a video. Show stores the amounts, decides on the offer and marks the data dirty;
 * SetData then picks the text and the effect by currency. The close button and a finished bonus
 * video both go through Close, which closes the popup by way of the popup manager and only then
 * lets OpenPanel decide about the interstitial.
 */
namespace Kestrune.Game.UI.Screens;

/// <summary>Tells what a run earned, and offers its coins a second time for a video.</summary>
public sealed class PopupAfterGetResultScreen : PopupScreen, IBackKey
{
    public Label textInfo = null!;
    public Label textReward = null!;
    public Label textBonus = null!;
    public Label textOk = null!;
    public Label textGet = null!;

    /// <summary>For coins, for gems and for both.</summary>
    public ParticleSystem[] effects = [];

    public Button buttonBonus = null!;
    public SceneObject groupBouns = null!;

    /// <summary>The next close shows no interstitial.</summary>
    public bool isRate;

    /// <summary>
    /// Index into effects: 0 for coins, 1 for gems, 2 for both. Hide uses it to stop the effect
    /// that SetData started, so effects needs three entries in that order.
    /// </summary>
    private int _selectIndex;
    private string _currency = "";
    private ObscuredInt _coinAmount;
    private ObscuredInt _gemAmount;

    public override void Register()
    {
        Bind(buttonClose!, Close);
        Bind(buttonBonus, WatchBonus);
        HoldBackKey(this);
        // A video can become available or run out while the popup is open, so the offer is checked
        // again at each change.
        ListenToVideos(_ => CheckBonus());
    }

    public override void UnRegister() => ScreenUtil.DisableBlinkOutline(buttonBonus.Owner);

    public void Show(string currency, int coinAmount, int gemAmount)
    {
        Show(OpenSpeed);
        (_currency, _coinAmount, _gemAmount) = (currency, coinAmount, gemAmount);
        // Reads _coinAmount, so it has to follow the assignment above.
        CheckBonus();
        IsDataDirtyFlag = true;
        App.Manager.Sound.PlayGUI(SoundCategory.GetItem);
    }

    public override void Hide()
    {
        Hide(CloseSpeed, isForce: true);
        effects[_selectIndex].Stop();
    }

    public bool PressBackKey() => UnlessBlocked(Hide);

    /// <summary>
    /// A finished review is recorded as answered, but the rating screen opens in either case.
    /// </summary>
    public void OnReviewFinishedHandle(bool finished)
    {
        if (finished)
            PopupRrateScreen.MarkAnswered();
        App.View.rateScreen.Show(OpenSpeed);
    }

    protected override void SetData()
    {
        Localization.SetText(textBonus, TextGroup.general, "bonus");
        Localization.SetText(textOk, TextGroup.general, "button-ok");
        Localization.SetText(textGet, TextGroup.general, "get", RewardText.OnVideoButton, isReplace: false);

        var (coins, gems) = (RewardText.Coins("coins", _coinAmount.Value), RewardText.Gems("gems", _gemAmount.Value));
        (_selectIndex, var info) = _currency switch
        {
            RewardType.Coin => (0, coins),
            RewardType.Gem => (1, gems),
            RewardType.All => (2, $"{coins} {gems}"),
            _ => (_selectIndex, ""),
        };
        // The chosen effect's object is switched on before Play, and the other two are switched
        // off so that an earlier result's effect does not show.
        foreach (var (index, effect) in effects.Index())
            effect.Owner.SetActive(index == _selectIndex);
        effects[_selectIndex].Play();

        Localization.SetText(textInfo, TextGroup.popup, "after-get", info, isReplace: true);
        Localization.SetText(textReward, RewardText.Plain("coin", "coins", _coinAmount.Value));
    }

    /// <summary>
    /// A run that earned only gems gets no offer, since there are no coins to repeat.
    /// </summary>
    private void CheckBonus()
    {
        var isOffered = _coinAmount > 0 && App.Manager.Ad.CanOffer();
        groupBouns.SetActive(isOffered);
        ScreenUtil.BlinkOffer(buttonBonus, isOffered);
    }

    private void WatchBonus()
    {
        ScreenUtil.DisableBlinkOutline(buttonBonus.Owner);
        var reward = App.Manager.Reward.GetRewardCoinByResultScreenAd;
        // The bonus equals what the run paid: after 150 coins the video is worth 150 more.
        reward.amount = _coinAmount;
        AnalysticsManager.Instance.SendPlayADClickEventSource("AdClick_level");
        // The popup closes whatever the callback reports, as its argument is ignored.
        App.Manager.Ad.ShowRewardVideo([reward], false, _ => Close());
    }

    private void Close()
    {
        App.Manager.Popup.Close(PopupMode.AfterGetResult);
        OpenPanel();
        // Cleared only after OpenPanel has read it, so it holds back the interstitial for a single
        // close.
        isRate = false;
    }

    /// <summary>The one moment at which an interstitial may be shown, at most once for a result.</summary>
    private void OpenPanel()
    {
        var promotion = CrossPromotionManager.Instance;
        if (promotion.removeHTVideo && !isRate)
        {
            promotion.Show();
            RavoMediation.GetInstance.ShowInterstitial();
        }

        // Cleared even when isRate has held the interstitial back, so that close uses up the
        // chance and a later one does not make up for it.
        promotion.removeHTVideo = false;
    }
}
