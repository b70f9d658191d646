/*
 * Forwards splash-advert requests to the plug-in. Only the availability check returns an answer;
 * the dismissal arrives through NimbraBrindlecoveHelper.AdSplashDismiss.
 */
namespace Kestrune.Game.Services;

/// <summary>The native calls for splash adverts.</summary>
public static class NimbraSplashAdsNativeHelper
{
    public static void Nimbra_InitializeSplashAds() => NativeCall.Send("Android_InitializeSplashAds");

    public static bool Nimbra_SplashAdAvilable() => NativeCall.Ask("Android_SplashAdAvilable");

    public static void Nimbra_LoadSplashAds() => NativeCall.Send("Android_LoadSplashAds");

    public static void Nimbra_ShowSplashAds() => NativeCall.Send("Android_ShowSplashAds");

    public static void Nimbra_CloseSplashAds() => NativeCall.Send("Android_CloseSplashAds");
}
