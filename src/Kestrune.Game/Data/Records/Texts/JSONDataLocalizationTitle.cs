namespace Kestrune.Game.Data;

/// <summary>The title texts of the channel login edition.</summary>
public sealed class JSONDataLocalizationTitle : JSONDataDocument
{
    public List<string> supportLanguage = [];
    public List<JSONDataLocalizationElement> title = [];
}
