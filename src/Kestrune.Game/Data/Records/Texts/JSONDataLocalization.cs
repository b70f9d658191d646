/*
 * Splits the game's texts into groups, each a list of entries that pair an id with its text in the
 * various languages. A group that the document lacks reads as empty, so its absence raises no
 * error here and is noticed only when a text is wanted. The lists do not keep ids unique, so that
 * is up to the document.
 */
namespace Kestrune.Game.Data;

/// <summary>The document "localization": every text, by group.</summary>
public sealed class JSONDataLocalization : JSONDataDocument
{
    /// <summary>
    /// The languages of a text are fixed fields of JSONDataLocalizationTexts, so a name added here
    /// brings no text with it.
    /// </summary>
    public List<string> supportLanguage = [];
    public List<JSONDataLocalizationElement> general = [];
    public List<JSONDataLocalizationElement> menu = [];
    public List<JSONDataLocalizationElement> home = [];
    public List<JSONDataLocalizationElement> subhome = [];
    public List<JSONDataLocalizationElement> game = [];
    public List<JSONDataLocalizationElement> ending = [];
    public List<JSONDataLocalizationElement> result = [];
    public List<JSONDataLocalizationElement> setting = [];
    public List<JSONDataLocalizationElement> gacha = [];
    public List<JSONDataLocalizationElement> timegift = [];
    public List<JSONDataLocalizationElement> musicgift = [];
    public List<JSONDataLocalizationElement> status = [];
    public List<JSONDataLocalizationElement> store = [];
    public List<JSONDataLocalizationElement> popup = [];
    public List<JSONDataLocalizationElement> notice = [];
    public List<JSONDataLocalizationElement> tutorial = [];
    public List<JSONDataLocalizationElement> items = [];
    public List<JSONDataLocalizationElement> select = [];
    public List<JSONDataLocalizationElement> cloud = [];
    public List<JSONDataLocalizationElement> rate = [];
    public List<JSONDataLocalizationElement> signBoard = [];
    public List<JSONDataLocalizationElement> privacyPolicy = [];
}
