/*
 * Supplies the words that a reward's type is compared with. Coin, gem and item also become part of
 * the keys of stored debts, such as "owedResult.coin", so changing one would cut players off from
 * what they are still owed.
 */
namespace Kestrune.Game.Data;

/// <summary>The words that say what a reward is.</summary>
public static class RewardType
{
    public const string All = "all";
    public const string Coin = "coin";
    public const string Gem = "gem";
    public const string Continue = "continue";
    public const string Unlock = "unlock";
    public const string Item = "item";
    public const string Gacha = "gacha";
    public const string FreeCar = "freeCar";
    public const string Trophy = "trophy";
}
