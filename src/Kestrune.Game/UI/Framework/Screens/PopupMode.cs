/*
 * Gives each kind of popup an explicit number, with 1, 15, 16 and 24 left out, so adding or
 * reordering members does not shift the others' values.
 */
namespace Kestrune.Game.UI.Framework;

/// <summary>The kinds of popup that <see cref="PopupManager"/> knows.</summary>
public enum PopupMode
{
    Store = 0,
    NotEnoughGoldWatchVideo = 2,
    NotEnoughGem = 3,
    AfterBuy = 4,
    GetTrophy = 5,
    Challenge = 6,
    Setting = 7,
    Gacha = 8,
    Status = 9,
    GetClear = 10,
    Unlock = 11,
    AfterGetReward = 12,
    UpgradeBuy = 13,
    Notice = 14,
    GachaTip = 17,
    GachaReward = 18,
    Error = 19,
    Ready = 20,
    AfterGetResult = 21,
    GetBonus = 22,
    GetPerfect = 23,
    UnlockNoEnemy = 25,
    Items = 26,
    SelectMode = 27,
    /// <summary>
    /// Open with this kind alone answers null; the overload that takes a CloudSyncMode shows the
    /// popup.
    /// </summary>
    CloudSyncNotification = 28,
}
