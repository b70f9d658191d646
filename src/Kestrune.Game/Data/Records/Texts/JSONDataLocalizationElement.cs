namespace Kestrune.Game.Data;

/// <summary>A text under its key.</summary>
public sealed class JSONDataLocalizationElement
{
    public string id = "";
    public JSONDataLocalizationTexts text = new();
}
