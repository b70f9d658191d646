namespace Kestrune.Game.Run;

public sealed partial class GameModel
{
    // The gauge.
    public List<int> listSkillPointForItem = [];
    public float SkillPointWeightForItemOfLevel = 0.1f;
    public int SkillPointIncrement = 10;
    public float SkillPointWeight = 0.1f;
    public int ComboStep = 5;
    public float SkillPointLossPercentageOfMiss = 2;
    public float SkillPointLossPercentageOfImpact = 50;

    // Coins and gems.
    public float BeatConversionRatio = 0.2f;
    public float BeatConversionRatioComboStep = 10;
    public float BeatCoversionRatioWeight = 0.05f;
    public float GemConversionRatio = 0.2f;

    // Pickups.
    public float VariationSeed = 0.5f;
    public float NoiseAmount = 0.05f;
    public int EffectComboStep;
    public JSONDataQualityEmement? effectQuality;

    /// <summary>Seconds that the enemy needs to close the whole gap at weight 0.</summary>
    public float totalElaspedTime;

    // The chase.
    public float enemyTotalElaspedTime;
    public float speedWeightOfLevel = 0.05f;
    public float speedWieghtOfImpact = 0.2f;
    public float timeOfImpact = 3;
    public float distanceOfChaseMode = 0.2f;
    public float distanceOfMax;
    public float farAwaySpeed;
    public JSONDataRandomHoldTimeByDifficulty enemyholdTimeByDifficulty = null!;
    public List<JSONDataEnemyAppearTime> enemyAppearTime = [];

    // Attacks and items. An attack's power is the gap to which it pushes the enemy.
    public float nomalAttackPower = 2;
    public float rushAttackPower = 4;
    public float rushDuration;
    public float shieldDuration;
    public float magneticDuration;
    public float magneticRadius;

    // The cars' upgrade curve.
    public int defaultBeatAmount;
    public float defaultLevelUpWeight;
    public float levelUpWeightRateOfDecrese;
    public float upgradePriceWeight;
    public List<JSONDataLevelUp> level = [];
}
