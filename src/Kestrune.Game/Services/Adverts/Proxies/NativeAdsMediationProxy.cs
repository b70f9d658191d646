/*
 * Forwards each load, show and availability call to a Nimbra_ function of the native helper, and
 * turns the static reports of NimbraBrindlecoveHelper into this proxy's own events. Initialize
 * connects those reports and has to run before one can reach a subscriber. A dismissed
 * interstitial or rewarded video also starts the loading of the next one.
 */
using static Kestrune.Game.Services.NimbraAdsNativeHelper;

namespace Kestrune.Game.Services;

/// <summary>Serves banners, interstitials and rewarded videos through the native plug-in.</summary>
public sealed class NativeAdsMediationProxy : Component, IAdMediationProxy
{
    public event Action? RewardedVideoEarn, RewardevVideoNotEarn, RewardedVideoDismiss;

    public event Action? InterstitialDismiss, BannerDismiss, BannerClick;

    public bool IsInterstitialAvailable => Nimbra_InterstitialAdAvilable();

    public bool IsRewardedVideoAvailable => Nimbra_RewardVideoIsAvailable();

    public bool IsBannerAvailable => Nimbra_BannerAdAvilable();

    public static IAdMediationProxy Create(SceneObject parent) => parent.Child<NativeAdsMediationProxy>();

    public void Initialize()
    {
        Nimbra_InitializeAds();
        // The lambda reads BannerClick when the report comes, so handlers added after Initialize
        // are reached too; BrindlecoveAdManagers subscribes only then.
        NimbraBrindlecoveHelper.AdBannerClickFinshed += () => BannerClick.SafeInvoke();
        NimbraBrindlecoveHelper.AdBannerDismiss += () => BannerDismiss.SafeInvoke();
        NimbraBrindlecoveHelper.AdInterstitialDismiss += () => InterstitialDismiss.SafeInvoke();
        // Added after the handler above, so the dismissal is passed on before the next
        // interstitial is requested.
        NimbraBrindlecoveHelper.AdInterstitialDismiss += LoadInterstitial;
        NimbraBrindlecoveHelper.AdRewardedVideoEarn += () => RewardedVideoEarn.SafeInvoke();
        NimbraBrindlecoveHelper.AdRewardevVideoNotEarn += () => RewardevVideoNotEarn.SafeInvoke();
        NimbraBrindlecoveHelper.AdRewardedVideoDismiss += () => RewardedVideoDismiss.SafeInvoke();
        NimbraBrindlecoveHelper.AdRewardedVideoDismiss += LoadRewardedVideo;
    }

    public void LoadBanner() => Nimbra_LoadBannerAds();

    public void ShowBanner() => Nimbra_ShowBannerAds();

    public void CloseBanner() => Nimbra_CloseBannerAds();

    public void LoadInterstitial() => Nimbra_LoadInterstitialAds();

    public void ShowInterstitial() => Nimbra_ShowInterstitialAds();

    public void LoadRewardedVideo() => Nimbra_LoadRewardVideoAds();

    public void ShowRewardedVideo() => Nimbra_ShowRewardVideoAds();

    public void ShowTestSuit() => Nimbra_ShowTestSuit();
}
