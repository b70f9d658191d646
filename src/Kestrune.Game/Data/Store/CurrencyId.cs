namespace Kestrune.Game.Data;

/// <summary>What goods are paid with.</summary>
public static class CurrencyId
{
    public const string Gold = "gold";
    public const string Gem = "gem";

    /// <summary>Watching a rewarded video.</summary>
    public const string Ad = "ad";
}
