namespace Kestrune.Game.Services;

/// <summary>The analytics keys of this installation; empty unless its settings give them.</summary>
public static class IEvnAnalysticsValues
{
    public static string FLURRY_API_KEY => BuildSettings.Current.Analytics.androidAppKeyFlurry;

    public static string APPFLYER_DEV_KEY => BuildSettings.Current.Analytics.appsFlyerDevKey;

    public static string APPFLYER_APPID => BuildSettings.Current.Analytics.appIDForIOS;
}
