/*
 * Gathers the tuning by subject; the nested objects and lists start empty, not null.
 */
namespace Kestrune.Game.Data;

/// <summary>The document "balance": the game's tuning.</summary>
public sealed class JSONDataBalance : JSONDataDocument
{
    public JSONDataSkillPoint skillpoint = new();
    public JSONDataConversion conversion = new();
    public JSONDataBeat beat = new();
    public JSONDataDeath death = new();
    public JSOMDataItem item = new();
    public List<JSONDataRandomBonus> randomBonus = [];
    public JSONDataAdCapping adCapping = new();
    public List<JSONDataReward> rewardByAd = []; // by placement id
    public List<JSONDataReward> rewardByStagePerfect = [];
    public List<JSONDataReward> rewardByWorldPerfect = [];
    /// <summary>
    /// May be null, unlike the other members here, so check it before use.
    /// </summary>
    public JSONDataReward? rewardByLogin;
    /// <summary>
    /// UpgradeCurve works from this together with the beat ratio in conversion.
    /// </summary>
    public JSONDataUpgrade upgrade = new();
}
