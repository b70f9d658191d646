namespace Kestrune.Game.UI.Shop;

/// <summary>The faces of the prize popups.</summary>
public enum GachaPanelEnum
{
    /// <summary>A car or a song won on the wheel.</summary>
    Gacha,

    /// <summary>A song offered at a discount.</summary>
    Preferential,

    GachaGold,
    GachaGem,
    GachaItem,

    /// <summary>A car offered for a test drive.</summary>
    Car,

    /// <summary>A song that was won and can be looked up on the stage list.</summary>
    LookMusic,
}
