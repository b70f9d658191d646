namespace Kestrune.Desktop;

/// <summary>The native plug-in of a desktop. What a desktop does not have, it reports as not available.</summary>
public sealed class DesktopPlugin(bool isTestMode) : INativePlugin
{
    private const string Receiver = "NimbraHelper";
    private const string NotAvailable = "NotAvailable";

    /// <summary>The game's own save keeps the cars, so this copy need not outlast the launch.</summary>
    private string savedCars = "";

    public PluginFault Fault { get; set; }

    public object? Call(string method, params object[] arguments)
    {
        var result = Answer(method, arguments);
        return Fault == PluginFault.Fails ? null : result;
    }

    private object? Answer(string method, object[] arguments) => method switch
    {
        "Android_TestModeReady" => isTestMode,
        "Android_PlatformType" => DeviceInfo.Current.Platform,
        "Android_SystemLanguageType" => DeviceInfo.Current.Language.ToString(),
        "Android_SaveCar" => SaveCars((string)arguments[0]),
        "Android_LoadCar" => Reply("Nimbra_LoadCarCallBack", savedCars),

        // Declined, so that the game asks the player itself.
        "Android_ExitGame" => false,

        // Somebody is waiting for these, and is told that nothing came of them.
        "Android_ShowRewardVideoAds" => RefuseVideo(),
        "Android_ShowInterstitialAds" => Reply("Nimbra_InterstitialDismissAdsCallBack"),
        "Android_ShowBannerAds" => Reply("Nimbra_BannerBannerDismissAdsCallBack"),
        "Android_ShowSplashAds" => Reply("Nimbra_SplashDismissAdsCallBack"),
        "Android_SocialNetworkingInitalizd" => Reply("Nimbra_SocialNetworksAuthenticatedNotEarnCallBack"),
        "Android_SocialNetworkingSignIn" => Reply("Nimbra_SocialNetworksNotEarnCallBack"),
        "Android_SharingImage" or "Android_SharingVideo" => Reply("Nimbra_SharingCallback"),
        "Android_DownLoadiCloudFile" => Reply("Nimbra_DownLoadiCloudFaileCallback"),
        "Android_ShowReview" => Reply("Nimbra_ReviewFinishedCallback", bool.FalseString),
        "Android_PermissionsAllow" => Reply("Nimbra_PermissionsRequestCallback", bool.FalseString),

        "Android_CheckiCloudFile" => "",
        "Android_BannerAdAvilable" or "Android_InterstitialAdAvilable" or "Android_RewardVideoIsAvailable"
            or "Android_SplashAdAvilable" or "Android_SocialNetworkingAuthenticated"
            or "Android_ShowSocialNetworkingAchievements" or "Android_SocialNetworkingUnlockAchievements"
            or "Android_ShowSocialNetworkingLeaderboard" or "Android_SocialNetworkingReportLeaderboard"
            or "Android_CreateiCloudFile" or "Android_ModifyiCloudFile" => false,

        // There is nothing to start, load or close, and these promise no answer.
        "Android_InitializeAds" or "Android_LoadBannerAds" or "Android_CloseBannerAds" or "Android_LoadInterstitialAds"
            or "Android_LoadRewardVideoAds" or "Android_LoadNativeAds" or "Android_ShowNativeAds" or "Android_CloseNativeAds"
            or "Android_ShowTestSuitAds" or "Android_InitializeSplashAds" or "Android_LoadSplashAds" or "Android_CloseSplashAds"
            or "Android_SocialNetworkingSignOut" or "Android_InitializeSharing" or "Android_InitializeReview"
            or "Android_InitializePushNotifications" or "Android_ShowPushNotifications"
            or "Android_InitializeiCloud" or "Android_DeleteiCloudFile" => null,

        _ => throw new MissingMethodException($"The native plug-in has no method {method}."),
    };

    private object? SaveCars(string cars)
    {
        savedCars = cars;
        return null;
    }

    private object? RefuseVideo()
    {
        Reply("Nimbra_RewardVideoNotEarnAdsCallBack");
        return Reply("Nimbra_RewardVideoDismissAdsCallBack");
    }

    /// <summary>A call that is answered by a message has no result of its own.</summary>
    private object? Reply(string callback, string argument = NotAvailable)
    {
        var times = Fault switch { PluginFault.Stalls => 0, PluginFault.AnswersTwice => 2, _ => 1 };
        for (var i = 0; i < times; i++)
            NativeMessage.Send(Receiver, callback, Fault == PluginFault.Fails ? "?" : argument);
        return null;
    }
}
