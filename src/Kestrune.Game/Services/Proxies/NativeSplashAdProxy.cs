/*
 * Passes splash-advert requests to the plug-in and relays its dismissal as SplashDismiss, once
 * Initialize has connected the two.
 */
using static Kestrune.Game.Services.NimbraSplashAdsNativeHelper;

namespace Kestrune.Game.Services;

/// <summary>Splash adverts, through the native plug-in.</summary>
public sealed class NativeSplashAdProxy : Component, ISplashAdProxy
{
    public event Action? SplashDismiss;

    /// <summary>
    /// Queries the plug-in on each read, so two reads may differ.
    /// </summary>
    public bool IsSplashAvailable => Nimbra_SplashAdAvilable();

    public static ISplashAdProxy Create(SceneObject parent) => parent.Child<NativeSplashAdProxy>();

    public void Initialize()
    {
        Nimbra_InitializeSplashAds();
        // Each call adds a handler, so a single Initialize keeps it to one SplashDismiss per
        // dismissal.
        NimbraBrindlecoveHelper.AdSplashDismiss += () => SplashDismiss.SafeInvoke();
    }

    public void LoadSplash() => Nimbra_LoadSplashAds();

    public void ShowSplash() => Nimbra_ShowSplashAds();

    public void CloseSplash() => Nimbra_CloseSplashAds();
}
