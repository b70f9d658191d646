namespace Kestrune.Game.UI.Shop;

/// <summary>Offers coins for a video when a purchase lacks them.</summary>
public sealed class PopupNotEnoughGoldWatchVideoScreen : PopupScreen, IBackKey
{
    public Button buttonFreeBuy = null!;
    public Label textInfo = null!;
    public Label textBuy = null!;
    public Label textButtonFreeBuy = null!;

    private ObscuredInt amount;

    /// <summary>The price that the coins were short for, if the offer was made for a purchase.</summary>
    private float? awaited;

    public override void Register()
    {
        base.Register();
        Bind(buttonFreeBuy, WatchVideo);
        HoldBackKey(this);
    }

    public void Show(int amount, float? awaited = null)
    {
        (this.amount, this.awaited) = (amount, awaited);
        IsDataDirtyFlag = true;
        Show(OpenSpeed);
        ScreenUtil.BlinkOffer(buttonFreeBuy, isOpen: true);
    }

    public override void Hide(float timeScale, bool isForce)
    {
        ScreenUtil.DisableBlinkOutline(buttonFreeBuy.Owner);
        base.Hide(timeScale, isForce);
    }

    public bool PressBackKey() => UnlessBlocked(() => Hide(CloseSpeed, isForce: false));

    protected override void SetData()
    {
        string[] coins = [RewardText.Coins("coin"), RewardText.Coins("coins", amount.Value)];
        Localization.SetText([textInfo, textBuy], TextGroup.popup, "not-enoughWatchVideo", coins, isReplace: true);
        Localization.SetText(textButtonFreeBuy, TextGroup.general, "free", RewardText.OnVideoButton, isReplace: false);
    }

    private void WatchVideo()
    {
        var videos = App.Manager.Ad;
        if (videos.CanOffer())
        {
            videos.ShowRewardVideo([App.Manager.Reward.GetRewardCoinByStoreScreenAd], isDouble: false, CloseIfAffordable);
            return;
        }

        Hide(CloseSpeed, isForce: false);
        App.View.noVideoAD.Show(() => Show(amount.Value, awaited));
    }

    /// <summary>
    /// Closes the offer once the video's coins cover the purchase it was made for. Left open, it would tell a player who
    /// now has enough coins that they lack them.
    /// </summary>
    private void CloseIfAffordable(bool isRewarded)
    {
        if (isRewarded && IsView && awaited is { } price && App.Model.User.goldBalance.Value >= (double)price)
            Hide(CloseSpeed, isForce: false);
    }
}
