/*
 * Gives each language a field of its own, which stays null where the document has no text for it,
 * so readers must check before use.
 */
namespace Kestrune.Game.Data;

/// <summary>One text in every language.</summary>
public sealed class JSONDataLocalizationTexts
{
    public string? English;
    public string? Korean;
    public string? Japanese;
    public string? ChineseSimplified;
    public string? ChineseTraditional;
    public string? French;
    public string? German;
    public string? Spanish;
    public string? Italian;
    public string? Portuguese;
    public string? Russian;
    public string? Indonesian;
    public string? Thai;
}
