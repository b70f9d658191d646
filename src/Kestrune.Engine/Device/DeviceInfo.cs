namespace Kestrune.Engine.Device;

/// <summary>The phone that the host presents itself as.</summary>
public sealed record DeviceInfo
{
    public static DeviceInfo Current => Runtime.Local<DeviceInfo>();

    /// <summary>The same on every system, so that one set of bundles serves them all.</summary>
    public string Platform { get; init; } = "Android";

    public SystemLanguage Language { get; init; } = SystemLanguage.English;

    /// <summary>The language of a locale such as "zh-TW" or "ja_JP.UTF-8"; English for any that the game lacks.</summary>
    public static SystemLanguage LanguageOf(string locale) => locale.ToLowerInvariant().Split('-', '_', '.') switch
    {
        ["zh", "hant" or "tw" or "hk" or "mo", ..] => SystemLanguage.ChineseTraditional,
        ["zh", ..] => SystemLanguage.ChineseSimplified,
        ["de", ..] => SystemLanguage.German,
        ["es", ..] => SystemLanguage.Spanish,
        ["fr", ..] => SystemLanguage.French,
        ["id", ..] => SystemLanguage.Indonesian,
        ["it", ..] => SystemLanguage.Italian,
        ["ja", ..] => SystemLanguage.Japanese,
        ["ko", ..] => SystemLanguage.Korean,
        ["pt", ..] => SystemLanguage.Portuguese,
        ["ru", ..] => SystemLanguage.Russian,
        ["th", ..] => SystemLanguage.Thai,
        _ => SystemLanguage.English,
    };
}
