/*
 * Forwards each advert request to the plug-in under an Android_ method name. The availability
 * checks return a bool through NativeCall.Ask, while the other calls go through Send and drop its
 * result. What becomes of an advert is heard through the events of NimbraBrindlecoveHelper, such
 * as AdInterstitialDismiss or AdRewardedVideoEarn.
 */
namespace Kestrune.Game.Services;

/// <summary>The native calls for adverts.</summary>
public static class NimbraAdsNativeHelper
{
    public static void Nimbra_InitializeAds() => NativeCall.Send("Android_InitializeAds");

    /// <summary>
    /// True only when the plug-in returns a boolean true; null or another type reads as false.
    /// </summary>
    public static bool Nimbra_BannerAdAvilable() => NativeCall.Ask("Android_BannerAdAvilable");

    public static void Nimbra_LoadBannerAds() => NativeCall.Send("Android_LoadBannerAds");

    public static void Nimbra_ShowBannerAds() => NativeCall.Send("Android_ShowBannerAds");

    public static void Nimbra_CloseBannerAds() => NativeCall.Send("Android_CloseBannerAds");

    public static bool Nimbra_InterstitialAdAvilable() => NativeCall.Ask("Android_InterstitialAdAvilable");

    public static void Nimbra_LoadInterstitialAds() => NativeCall.Send("Android_LoadInterstitialAds");

    public static void Nimbra_ShowInterstitialAds() => NativeCall.Send("Android_ShowInterstitialAds");

    public static bool Nimbra_RewardVideoIsAvailable() => NativeCall.Ask("Android_RewardVideoIsAvailable");

    public static void Nimbra_LoadRewardVideoAds() => NativeCall.Send("Android_LoadRewardVideoAds");

    public static void Nimbra_ShowRewardVideoAds() => NativeCall.Send("Android_ShowRewardVideoAds");

    public static void Nimbra_LoadNativeAds() => NativeCall.Send("Android_LoadNativeAds");

    public static void Nimbra_ShowNativeAds() => NativeCall.Send("Android_ShowNativeAds");

    public static void Nimbra_CloseNativeAds() => NativeCall.Send("Android_CloseNativeAds");

    /// <summary>
    /// The plug-in's method name ends in Ads, unlike the wrapper's; the log shows the wrapper's.
    /// </summary>
    public static void Nimbra_ShowTestSuit() => NativeCall.Send("Android_ShowTestSuitAds");
}
