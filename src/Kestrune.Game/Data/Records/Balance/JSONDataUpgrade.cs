/*
 * Feeds UpgradeCurve, which derives each level's beat amount and price from it.
 */
namespace Kestrune.Game.Data;

/// <summary>The curve of car upgrades.</summary>
public sealed class JSONDataUpgrade
{
    public int defaultBeatAmount;
    public float defaultLevelUpWeight;
    /// <summary>
    /// Lowers the growth factor from level 4 on: at level 5 it is taken off defaultLevelUpWeight
    /// twice.
    /// </summary>
    public float levelUpWeightRateOfDecrese;
    public float upgradePriceWeight;
    public List<JSONDataLevelUp> level = [];
}
