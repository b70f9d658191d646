namespace Kestrune.Game.UI.Shop;

/// <summary>Says what a cell of the prize wheel stands for.</summary>
public sealed class PrizeItem : Component
{
    public PrizeMode prizeMode;

    /// <summary>The kinds of prize; the draw knows them by these names.</summary>
    public enum PrizeMode { COINS, DIAMOND, ITEM, MUSIC, CAR }
}
