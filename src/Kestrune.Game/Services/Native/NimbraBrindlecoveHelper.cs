/*
 * Turns messages from the native side into static events. A public callback method receives the
 * message's text and hands the matching event's name to Raise, RaiseText or RaiseFlag, which log
 * the text through Note and then call the listeners kept by StaticEvents. Raise drops the text,
 * RaiseText passes it on and RaiseFlag parses it as a bool. The callback names are the contract
 * with the native side, so renaming one cuts off its message.
 */
using System.Runtime.CompilerServices;
using Events = Kestrune.Game.Services.StaticEvents<Kestrune.Game.Services.NimbraBrindlecoveHelper>;

namespace Kestrune.Game.Services;

/// <summary>Receives the native side's messages, which name its methods, and turns each into a static event.</summary>
public sealed partial class NimbraBrindlecoveHelper : Component
{
    /// <summary>
    /// The advert callbacks pass their own count; the others take this one.
    /// </summary>
    private const int UsualDashes = 13;

    public void Nimbra_BannerClickFinshedAdsCallBack(string text) => Raise(nameof(AdBannerClickFinshed), text, dashes: 10);

    public void Nimbra_BannerBannerDismissAdsCallBack(string text) => Raise(nameof(AdBannerDismiss), text, dashes: 10);

    public void Nimbra_InterstitialDismissAdsCallBack(string text) => Raise(nameof(AdInterstitialDismiss), text, dashes: 10);

    public void Nimbra_RewardVideoEarnAdsCallBack(string text) => Raise(nameof(AdRewardedVideoEarn), text, dashes: 14);

    public void Nimbra_RewardVideoNotEarnAdsCallBack(string text) => Raise(nameof(AdRewardevVideoNotEarn), text, dashes: 14);

    public void Nimbra_RewardVideoDismissAdsCallBack(string text) => Raise(nameof(AdRewardedVideoDismiss), text, dashes: 14);

    /// <summary>
    /// The one callback that is logged as an ordinary line and not as an error.
    /// </summary>
    public void Nimbra_SplashDismissAdsCallBack(string text) =>
        Raise(nameof(AdSplashDismiss), text, dashes: 17, isError: false);

    public void Nimbra_SocialNetworksEarnCallBack(string text) => Raise(nameof(NimbraSociaNetworksSignEarn), text);

    public void Nimbra_SocialNetworksNotEarnCallBack(string text) => Raise(nameof(NimbraSocialNetworksSignNotEarn), text);

    public void Nimbra_SocialNetworksAuthenticatedEarnCallBack(string text) =>
        Raise(nameof(NimbraSocialNetworksAuthenticatedEarn), text);

    public void Nimbra_SocialNetworksAuthenticatedNotEarnCallBack(string text) =>
        Raise(nameof(NimbraSocialNetworksAuthenticatedNotEarn), text);

    public void Nimbra_PermissionsRequestCallback(string text) => RaiseFlag(nameof(NimbraPermissionsRequestFinished), text);

    public void Nimbra_SharingCallback(string text) => RaiseText(nameof(NimbraSharingFinished), text);

    public void Nimbra_DownLoadiCloudSuccessCallback(string text) => RaiseText(nameof(NimbraDownLoadiCloudSuccess), text);

    public void Nimbra_DownLoadiCloudFaileCallback(string text) => Raise(nameof(NimbraDownLoadiCloudFaile), text);

    public void Nimbra_ReviewFinishedCallback(string text) => RaiseFlag(nameof(NimbraReviewFinished), text);

    public void Nimbra_LoadCarCallBack(string text) => RaiseText(nameof(NimbraLoadCarFinished), text);

    /// <summary>
    /// The compiler fills method with the calling callback's name, so the log shows the callback
    /// and not the event. The text reaches the log only.
    /// </summary>
    private static void Raise(
        string name, string text, int dashes = UsualDashes, bool isError = true, [CallerMemberName] string method = "")
    {
        // Logged first, so the reply is on record even if a listener throws.
        Note(method, text, dashes, isError);
        Events.Raise(name);
    }

    private static void RaiseText(string name, string text, [CallerMemberName] string method = "")
    {
        Note(method, text);
        Events.Raise(name, text);
    }

    private static void RaiseFlag(string name, string text, [CallerMemberName] string method = "")
    {
        Note(method, text);
        // Case and outer spaces are ignored, so "True" and " false " parse; "1" or an empty text
        // does not, and then no listener is called.
        if (bool.TryParse(text, out var flag))
            Events.Raise(name, flag);
    }

    private static void Note(string method, string text, int dashes = UsualDashes, bool isError = true)
    {
        // With 13 dashes, the method Nimbra_SharingCallback and the text 0, the line is
        // -------------Nimbra_SharingCallback():0.
        var line = $"{new string('-', dashes)}{method}():{text}";
        if (isError)
            BrindlecoveLogger.LogError(line);
        else
            BrindlecoveLogger.Log(line);
    }
}
