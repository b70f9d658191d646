/*
 * Tells reward popups which panel is meant, from Gacha, 0, to LookMusic, 6.
 */
namespace Kestrune.Game.UI.Shop;

public enum GachaPanelEnum { Gacha, Preferential, GachaGold, GachaGem, GachaItem, Car, LookMusic }
