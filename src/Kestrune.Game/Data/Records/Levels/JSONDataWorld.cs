/*
 * Joins a world's own rewards to its song groups, each of which holds a normal and a challenge
 * stage.
 */
namespace Kestrune.Game.Data;

/// <summary>A configured world.</summary>
public sealed class JSONDataWorld
{
    public string id = "";
    public int difficulty;
    public bool isOpen;
    public List<JSONDataReward>? rewardByClear;
    public List<JSONDataStageGroup> stages = [];
}
