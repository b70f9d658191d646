/*
 * Carries four tuning numbers for the rush, each 0 unless set.
 */
namespace Kestrune.Game.Data;

/// <summary>The rush.</summary>
public sealed class JSONDataItemRush
{
    public float duration;
    public float attackPower;
    public float attackPowerWeightOfLevel;
    public float specialAttackPower;
}
