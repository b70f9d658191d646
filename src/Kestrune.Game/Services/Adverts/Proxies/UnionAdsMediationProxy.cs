namespace Kestrune.Game.Services;

/// <summary>Keeps one rewarded video loaded from the host's advert service. It has no banners and no interstitials.</summary>
public sealed partial class UnionAdsMediationProxy : Component, IAdMediationProxy
{
    private const float FirstLoadDelay = 2;
    private const float ReloadDelay = 5;

    /// <summary>
    /// Seconds after which a video that was told to play and has not appeared counts as failed. The service may never
    /// report such a video at all, and the game, dark and deaf from the start of the show, would wait for its end for good.
    /// </summary>
    private const float StartPatience = 5;

    private bool _isRewardVideoReady;
    private IAdvertLoader adNative = null!;
    private IRewardedVideo? rewardVideoAd;

    public event Action? RewardedVideoEarn, RewardevVideoNotEarn, RewardedVideoDismiss;

    public event Action? InterstitialDismiss { add { } remove { } }

    public event Action? BannerDismiss { add { } remove { } }

    public event Action? BannerClick { add { } remove { } }

    public bool IsInterstitialAvailable => false;

    public bool IsRewardedVideoAvailable => _isRewardVideoReady;

    public bool IsBannerAvailable => false;

    public static IAdMediationProxy Create(SceneObject parent) => parent.Child<UnionAdsMediationProxy>();

    public void Initialize()
    {
        var service = Runtime.Service<IAdvertService>();
        adNative = service.CreateLoader();
        service.RequestPermissions();
        InvokeLoadRewardedVideo(FirstLoadDelay);
    }

    public void InvokeLoadRewardedVideo(float seconds) => Invoke(LoadRewardedVideo, seconds);

    public void LoadRewardedVideo()
    {
        DropVideo();
        var request = new AdvertRequest(
            BuildSettings.Current.RewardedVideoSlotId, RewardName: "金币", RewardAmount: 1, UserId: "user123",
            Extra: "media_extra", AllowsDeepLinks: true, IsVertical: true);
        adNative.Load(request, new RewardVideoAdListener(this));
    }

    public void ShowRewardedVideo()
    {
        if (rewardVideoAd is null)
        {
            InvokeLoadRewardedVideo(ReloadDelay);
            return;
        }

        _isRewardVideoReady = false;
        Invoke(GiveUpOnVideo, StartPatience);
        rewardVideoAd.Play();
    }

    public void LoadBanner() { }

    public void ShowBanner() { }

    public void CloseBanner() { }

    public void LoadInterstitial() { }

    public void ShowInterstitial() { }

    public void ShowTestSuit() { }

    private void GiveUpOnVideo() => rewardVideoAd?.Listener?.OnFailed();

    private void DropVideo()
    {
        rewardVideoAd?.Dispose();
        (rewardVideoAd, _isRewardVideoReady) = (null, false);
    }
}
