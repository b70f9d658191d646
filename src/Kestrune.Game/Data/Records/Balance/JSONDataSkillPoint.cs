/*
 * Carries the gauge's gains, combo steps and losses; skillPointForItem starts empty, so check its
 * count before indexing.
 */
namespace Kestrune.Game.Data;

/// <summary>How the skill gauge fills and drains.</summary>
public sealed class JSONDataSkillPoint
{
    public int skillPointIncrement;
    public float skillPointWeight;
    public int basicComboStep;
    public int changeComboStep;
    public List<int> skillPointForItem = [];
    public float skillPointWeightForItemOfLevel;
    public float skillPointLossPercentageOfMiss;
    public float skillPointLossPercentageOfImpact;
}
