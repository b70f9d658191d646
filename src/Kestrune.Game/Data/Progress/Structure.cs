/*
 * Keeps what a world and a stage have in common: identity, open and clear flags, reward flags, the
 * figures of the latest run and the best ones so far. The Top methods take a run's result and
 * never lower a best; several also store it as the current value. Nothing here saves, so whoever
 * calls these methods must save the tree afterwards. Only TopProgression looks beyond the object,
 * at the current play mode and stage in Model.
 */
namespace Kestrune.Game.Data;

/// <summary>The player's progress in one world or one stage.</summary>
[RequiredKeys]
public class Structure
{
    public string id = "";
    public string connectedGoodsId = "";
    public int index; // from 0: among the worlds, or within the world
    public bool isOpen;
    public bool isClear;
    public bool isViewedClear;
    public bool isPerfectClear;
    public bool isViewedPerfectClear;
    public bool isHasBonus;
    public bool isHasTrophy;
    public bool isGetBonus;
    public bool isGetTrophy;
    public int currentBeatPoint;
    public int currentCrystalPoint;
    public float currentDistance;
    public ObscuredFloat currentScore;
    public float topProgression; // 0 to 1
    public int topBeatPoint;
    public int topCrystalPoint;
    public int topComboPoint;
    public float topDistance;
    public ObscuredFloat topScore;
    public int topAmountAddedGold;
    public int topAmountAddedGem;
    public int timesStarted;
    public int timesFailed;
    public int timesCompleted;
    public float timePlayed; // seconds of the last run
    public float timePlayedStart;
    public float timePlayedEnd;
    public int difficulty;
    public int timesSkillUse;
    public int timesSkillSuccess;
    public int timesSkillSpecial;
    public int topTimesSkillUse;
    public int topTimesSkillSuccess;
    public int topTimesSkillSpecial;
    public int TotalNoteNumber;
    public GamePlayMode mode;
    public List<JSONDataReward> rewardByClear = [];

    public bool IsCleared => isClear || isPerfectClear;

    /// <summary>
    /// LevelMerge renews isHasBonus from the rewards but leaves isGetBonus alone, so a bonus
    /// already taken is not offered again.
    /// </summary>
    public bool HasBonusWaiting => isHasBonus && !isGetBonus;

    /// <summary>
    /// The merge sets isHasTrophy to false on every world, so after it only a stage can have a
    /// trophy waiting.
    /// </summary>
    public bool HasTrophyWaiting => isHasTrophy && !isGetTrophy;

    /// <summary>The first coins or gems among the rewards for a clear.</summary>
    public JSONDataReward? Bonus => rewardByClear.Find(reward => reward.type is RewardType.Gem or RewardType.Coin);

    /// <summary>
    /// The current value is overwritten even by a worse run: with a best of 80, a run of 50 leaves
    /// current 50 and top 80.
    /// </summary>
    public void TopBeatPoint(int value) => (currentBeatPoint, topBeatPoint) = (value, Math.Max(topBeatPoint, value));

    public void TopCrystalPoint(int value) => (currentCrystalPoint, topCrystalPoint) = (value, Math.Max(topCrystalPoint, value));

    /// <summary>
    /// Keeps the best alone; there is no current combo beside it.
    /// </summary>
    public void TopComboPoint(int value) => topComboPoint = Math.Max(topComboPoint, value);

    /// <summary>Records the share of the song that a run reached; in a challenge, as a share of the whole world.</summary>
    public void TopProgression(float value)
    {
        var model = Model.GetInstance();
        // The songs before this one count as whole: halfway through index 2 in a world of 4 gives
        // (2 + 0.5) / 4 = 0.625. Outside a challenge, or with no current stage, the value stays
        // the share of the one song.
        if (model.Game is { CurrentPlayMode: GamePlayMode.Challenge, CurrentStage: { } stage })
            value = (stage.index + value) / model.Level.worlds[stage.parentIndex].stages.Count;
        if (value > topProgression)
            topProgression = value;
    }

    public void TopDistance(float value) => (currentDistance, topDistance) = (value, Math.Max(topDistance, value));

    public void TopScore(float value) => (currentScore, topScore) = (value, MathF.Max(topScore, value));

    public void TopAmountAddedGold(int value) => topAmountAddedGold = Math.Max(topAmountAddedGold, value);

    public void TopAmountAddedGem(int value) => topAmountAddedGem = Math.Max(topAmountAddedGem, value);

    public void TopTimesSkillUse(int value) => (timesSkillUse, topTimesSkillUse) = (value, Math.Max(topTimesSkillUse, value));

    public void TopTimesSkillSuccess(int value) =>
        (timesSkillSuccess, topTimesSkillSuccess) = (value, Math.Max(topTimesSkillSuccess, value));

    public void TopTimesSkillSpecial(int value) =>
        (timesSkillSpecial, topTimesSkillSpecial) = (value, Math.Max(topTimesSkillSpecial, value));

    public void IncrementTimesStarted() => timesStarted++;

    public void IncrementTimesFailed() => timesFailed++;

    public void IncrementTimesCompleted() => timesCompleted++;

    /// <summary>
    /// Call this before SetTimePlayedEnd, which measures from it; otherwise the length is counted
    /// from an older start, or from 0.
    /// </summary>
    public void SetTimePlayedStart() => timePlayedStart = (float)GameTime.Now;

    public void SetTimePlayedEnd()
    {
        timePlayedEnd = (float)GameTime.Now;
        // A start at 12.5 and an end at 95 give 82.5 seconds; the next run replaces it, as no
        // total is kept.
        timePlayed = timePlayedEnd - timePlayedStart;
    }
}
