/*
 * Turns an enum value into a field of the localization document in two steps, both used by
 * LocalizationManager. Its Find takes a group's list from EntriesOf and searches it for an id; its
 * Look then passes the entry's texts to In for the language. Neither method keeps state or reports
 * a miss: the manager does the caching, the English fallback and the noting of missing keys.
 */
namespace Kestrune.Game.Data;

/// <summary>Finds the field of the localization document that belongs to a group or to a language.</summary>
public static class LocalizationFields
{
    /// <summary>
    /// A group without an arm, such as Title, gives an empty list rather than an exception, so a
    /// look-up in it ends as a missing key. A new group therefore needs its arm here.
    /// </summary>
    public static List<JSONDataLocalizationElement> EntriesOf(this JSONDataLocalization document, LocalizationDataGroup group) =>
        group switch
        {
            LocalizationDataGroup.general => document.general,
            LocalizationDataGroup.menu => document.menu,
            LocalizationDataGroup.home => document.home,
            LocalizationDataGroup.subhome => document.subhome,
            LocalizationDataGroup.game => document.game,
            LocalizationDataGroup.result => document.result,
            LocalizationDataGroup.popup => document.popup,
            LocalizationDataGroup.setting => document.setting,
            LocalizationDataGroup.gacha => document.gacha,
            LocalizationDataGroup.timegift => document.timegift,
            LocalizationDataGroup.musicgift => document.musicgift,
            LocalizationDataGroup.status => document.status,
            LocalizationDataGroup.store => document.store,
            LocalizationDataGroup.notice => document.notice,
            LocalizationDataGroup.tutorial => document.tutorial,
            LocalizationDataGroup.ending => document.ending,
            LocalizationDataGroup.items => document.items,
            LocalizationDataGroup.select => document.select,
            LocalizationDataGroup.cloud => document.cloud,
            LocalizationDataGroup.rate => document.rate,
            LocalizationDataGroup.signBoard => document.signBoard,
            LocalizationDataGroup.privacyPolicy => document.privacyPolicy,
            _ => [],
        };

    /// <summary>
    /// Null means that a listed language lacks this line, and Look then takes the English one. A
    /// language without an arm, such as Unknown, gets the English text directly. Look compares the
    /// result with texts.English by reference to choose the count forms, so the field's own string
    /// must be returned, not a changed copy.
    /// </summary>
    public static string? In(this JSONDataLocalizationTexts texts, SystemLanguage language) => language switch
    {
        SystemLanguage.Chinese or SystemLanguage.ChineseSimplified => texts.ChineseSimplified,
        SystemLanguage.ChineseTraditional => texts.ChineseTraditional,
        SystemLanguage.French => texts.French,
        SystemLanguage.German => texts.German,
        SystemLanguage.Indonesian => texts.Indonesian,
        SystemLanguage.Italian => texts.Italian,
        SystemLanguage.Japanese => texts.Japanese,
        SystemLanguage.Korean => texts.Korean,
        SystemLanguage.Portuguese => texts.Portuguese,
        SystemLanguage.Russian => texts.Russian,
        SystemLanguage.Spanish => texts.Spanish,
        SystemLanguage.Thai => texts.Thai,
        _ => texts.English,
    };
}
