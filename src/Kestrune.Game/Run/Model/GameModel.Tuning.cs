/*
 * Holds the numbers that balance the run and derives from them the values that depend on the
 * stage. SetData copies the balance document over the defaults, section by section. SetDifficulty
 * then stores the difficulty that CalculateSpeedWeight and CalculateSkillPointForItem read, so
 * both must run again after the difficulty or the tuning changes. The gauge, the chase and the
 * attacks in the rest of the model read these fields directly.
 */
namespace Kestrune.Game.Run;

public sealed partial class GameModel
{
    // The gauge.
    public List<int> listSkillPointForItem = [];
    public float SkillPointWeightForItemOfLevel = 0.1f;
    public int SkillPointIncrement = 10;
    public float SkillPointWeight = 0.1f;
    public int ComboStep = 5;
    /// <summary>
    /// Both losses are percentages of 100, not fractions: 2 is two percent.
    /// </summary>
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
    /// <summary>
    /// Weight for the difficulty in the enemy's speed-up; CalculateSpeedWeight hands it to
    /// ChaseRules together with the car's upgrades.
    /// </summary>
    public float speedWeightOfLevel = 0.05f;
    public float speedWieghtOfImpact = 0.2f;
    public float timeOfImpact = 3;
    public float distanceOfChaseMode = 0.2f;
    /// <summary>
    /// Once a push has reached the attack's power, the gap is held at the larger of this and that
    /// power. With a power of 2, a value of 3 holds the enemy at 3, and a value of 1 holds it at 2.
    /// </summary>
    public float distanceOfMax;
    public float farAwaySpeed;
    public JSONDataRandomHoldTimeByDifficulty enemyholdTimeByDifficulty = null!;
    public List<JSONDataEnemyAppearTime> enemyAppearTime = [];

    // Attacks and items. An attack's power is the gap to which it pushes the enemy.
    public float nomalAttackPower = 2;
    public float rushAttackPower = 4;
    /// <summary>
    /// Second of the rush at which it begins to slow down, not its whole length. The slowdown adds
    /// RushRampSeconds, so a value of 8 makes a rush of 11 seconds.
    /// </summary>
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

    private static JSONDataBalance Balance => App.Model.Assets.dataBalance;

    /// <summary>Takes the tuning from the balance document.</summary>
    public void SetData()
    {
        SetGaugeData(Balance.skillpoint);
        SetConversionData(Balance.conversion);
        SetBeatData(Balance.beat);
        SetChaseData(Balance.death);
        SetItemData(Balance.item);
        SetUpgradeData(Balance.upgrade);
    }

    /// <summary>Takes up a stage's difficulty and the first hold-time record that covers it, or else the hardest.</summary>
    public int SetDifficulty(int difficulty)
    {
        CurrentDifficulty = difficulty;
        var records = Balance.death.randomHoldTimeByDifficulty;
        // The records must be in ascending order of difficulty, since the first match is taken.
        // With records for 3, 6 and 10, difficulty 4 gets the one for 6.
        var record = records.Find(candidate => candidate.difficulty >= difficulty);
        if (record is null)
            Log.Warning($"No hold-time record covers difficulty {difficulty}; the nearest is used.");
        // Difficulty 12 is beyond those records and gets the one for 10. An empty list gives a new
        // record, so the field is not left null.
        enemyholdTimeByDifficulty = record ?? records.MaxBy(candidate => candidate.difficulty) ?? new();
        return difficulty;
    }

    /// <summary>
    /// Puts the loaded closing time into force. SetData fills only enemyTotalElaspedTime, so new
    /// tuning does not reach the chase until this is called.
    /// </summary>
    public void SetEnemyElaspedTime() => totalElaspedTime = enemyTotalElaspedTime;

    /// <summary>Works out the enemy's speed-up with an extra weight. After the song the enemy keeps falling back.</summary>
    public void CalculateSpeedWeight(float value)
    {
        // Once the song has ended the weight is frozen, so a late call cannot undo the falling
        // back.
        if (!_isEndSound)
            TotalSpeedWeight = ChaseRules.SpeedWeight(CurrentDifficulty, speedWeightOfLevel, value, SelectedCarSpec);
        // A higher scale lowers the threshold, and the pickups change lane more readily: a seed of
        // 0.5, an amount of 0.05 and a scale of 2 give 0.4.
        Variation = VariationSeed - NoiseAmount * ChaseRules.Scale(CurrentDifficulty);
    }

    /// <summary>
    /// Needs the gauge tuning and the difficulty to be set first. A smaller capacity does not trim
    /// a gauge that is already fuller; that happens at the next SetGauge.
    /// </summary>
    public void CalculateSkillPointForItem() => TotalSkillPointForItem =
        ScoreRules.GaugeCapacity(listSkillPointForItem, SkillPointWeightForItemOfLevel, CurrentDifficulty);

    private void SetGaugeData(JSONDataSkillPoint gauge)
    {
        SkillPointWeightForItemOfLevel = gauge.skillPointWeightForItemOfLevel;
        // The list itself is assigned, with no copying of its elements here, so treat it as
        // read-only.
        listSkillPointForItem = gauge.skillPointForItem;
        SkillPointWeight = gauge.skillPointWeight;
        ComboStep = gauge.basicComboStep;
        SkillPointLossPercentageOfMiss = gauge.skillPointLossPercentageOfMiss;
        SkillPointLossPercentageOfImpact = gauge.skillPointLossPercentageOfImpact;
        SkillPointIncrement = gauge.skillPointIncrement;
    }

    private void SetConversionData(JSONDataConversion conversion)
    {
        BeatConversionRatio = conversion.beatConversionRatio;
        BeatConversionRatioComboStep = conversion.beatConversionRatioComboStep;
        BeatCoversionRatioWeight = conversion.beatCoversionRatioWeight;
        GemConversionRatio = conversion.gemConversionRatio;
    }

    private void SetBeatData(JSONDataBeat beat)
    {
        VariationSeed = beat.variationSeed;
        NoiseAmount = beat.noiseAmount;
        EffectComboStep = beat.effectComboStep;
    }

    private void SetChaseData(JSONDataDeath chase)
    {
        enemyTotalElaspedTime = chase.totalElaspedTime;
        speedWeightOfLevel = chase.speedWeightOfLevel;
        speedWieghtOfImpact = chase.speedWeightOfImpact;
        timeOfImpact = chase.timeOfImpact;
        distanceOfChaseMode = chase.distanceOfChaseMode;
        enemyAppearTime = chase.appearTime;
        distanceOfMax = chase.distanceOfMax;
        farAwaySpeed = chase.farAwaySpeed;
    }

    private void SetItemData(JSOMDataItem item)
    {
        // The power of the last hit is set too, so that the push-back has a valid target before
        // any attack has landed. Loading the tuning in mid-run would therefore replace the power
        // of a push under way.
        nomalAttackPower = _nomalAttackPower = item.nomal.attackPower;
        rushDuration = item.rush.duration;
        rushAttackPower = item.rush.attackPower;
        shieldDuration = item.shield.duration;
        magneticDuration = item.magnetic.duration;
        magneticRadius = item.magnetic.radius;
    }

    private void SetUpgradeData(JSONDataUpgrade upgrade)
    {
        defaultBeatAmount = upgrade.defaultBeatAmount;
        defaultLevelUpWeight = upgrade.defaultLevelUpWeight;
        levelUpWeightRateOfDecrese = upgrade.levelUpWeightRateOfDecrese;
        upgradePriceWeight = upgrade.upgradePriceWeight;
        level = upgrade.level;
    }
}
