namespace Kestrune.Game.Data;

/// <summary>The groups of texts, named as in the localization document.</summary>
public enum LocalizationDataGroup
{
    general,
    menu,
    home,
    subhome,
    game,
    result,
    popup,
    setting,
    gacha,
    timegift,
    musicgift,
    status,
    store,
    notice,
    tutorial,
    ending,
    Title,
    items,
    select,
    cloud,
    rate,
    signBoard = 22,
    privacyPolicy,
}
