/*
 * Plays the part of an advert service by answering each availability check with true and leaving
 * the load, banner and interstitial calls empty; only ShowRewardedVideo raises events.
 */
namespace Kestrune.Game.Services;

/// <summary>For development: everything is available, nothing is shown, and every video is earned at once.</summary>
public sealed class EditorAdMediationProxy : IAdMediationProxy
{
    public event Action? RewardedVideoEarn, RewardedVideoDismiss;

    /// <summary>
    /// The empty accessors accept a handler and keep nothing, as this proxy raises no such event.
    /// </summary>
    public event Action? RewardevVideoNotEarn { add { } remove { } }

    public event Action? InterstitialDismiss { add { } remove { } }

    public event Action? BannerDismiss { add { } remove { } }

    public event Action? BannerClick { add { } remove { } }

    public bool IsInterstitialAvailable => true;

    public bool IsRewardedVideoAvailable => true;

    public bool IsBannerAvailable => true;

    public void ShowRewardedVideo()
    {
        // Earn goes before dismiss, as when a watched video is closed, and both run before this
        // method returns.
        RewardedVideoEarn.SafeInvoke();
        RewardedVideoDismiss.SafeInvoke();
    }

    public void Initialize() { }

    public void LoadBanner() { }

    public void ShowBanner() { }

    public void CloseBanner() { }

    public void LoadInterstitial() { }

    public void ShowInterstitial() { }

    public void LoadRewardedVideo() { }

    public void ShowTestSuit() { }
}
