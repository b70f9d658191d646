namespace Kestrune.Game.Data;

// The title texts of the edition with a channel's sign-in, which it needs before any other text is loaded.
public sealed partial class DataLoadManager
{
    private const string ChannelTextsName = "TAVIK_localization";

    public static void LoadDataForTAVIK() => Runtime.Local<ChannelTexts>()._dataLocalizationTitle =
        Parse<JSONDataLocalizationTitle>(BuiltInTexts, ChannelTextsName, Resources.Load<string>(ChannelTextsName));

    /// <summary>Null until they are loaded, which this edition never does.</summary>
    public static JSONDataLocalizationTitle? GetDataForTavik() => Runtime.Local<ChannelTexts>()._dataLocalizationTitle;

    private sealed class ChannelTexts
    {
        public JSONDataLocalizationTitle? _dataLocalizationTitle;
    }
}
