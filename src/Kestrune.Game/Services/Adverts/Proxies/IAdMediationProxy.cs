/*
 * Lets BrindlecoveAdManagers drive an advert source: it calls Initialize once, subscribes to the
 * events, then loads and shows.
 */
namespace Kestrune.Game.Services;

/// <summary>One source of adverts, as <see cref="BrindlecoveAdManagers"/> sees it.</summary>
public interface IAdMediationProxy
{
    /// <summary>
    /// RewardedVideoDismiss must follow a started show, since BrindlecoveAdManagers resumes the
    /// audio only on that event.
    /// </summary>
    event Action? RewardedVideoEarn, RewardevVideoNotEarn, RewardedVideoDismiss;

    event Action? InterstitialDismiss, BannerDismiss, BannerClick;

    bool IsInterstitialAvailable { get; }

    bool IsRewardedVideoAvailable { get; }

    bool IsBannerAvailable { get; }

    void Initialize();

    void LoadBanner();

    void ShowBanner();

    void CloseBanner();

    void LoadInterstitial();

    void ShowInterstitial();

    void LoadRewardedVideo();

    void ShowRewardedVideo();

    void ShowTestSuit();
}
