/*
 * Holds account ids and keys, set only at initialization; IEvnAnalysticsValues reads three of them
 * from the build settings, and AnalysticsManager looks up the name.
 */
namespace Kestrune.Game.Services;

/// <summary>A publisher's accounts with the analytics services.</summary>
public sealed record EnvAnalysticInfo
{
    public string name { get; init; } = "Default";

    public string appIDForIOS { get; init; } = "";

    public string projectNumberForAndroid { get; init; } = "";

    public string iOSAppKeyFlurry { get; init; } = "";

    public string androidAppKeyFlurry { get; init; } = "";

    public string appsFlyerDevKey { get; init; } = "";
}
