namespace Kestrune.Game.Data;

/// <summary>A configured stage.</summary>
public sealed class JSONDataStageObject
{
    public string id = "";
    public int difficulty;
    public bool isOpen;
    /// <summary>
    /// Null when the document leaves it out, unlike the lists that start empty.
    /// </summary>
    public List<JSONDataReward>? rewardByClear;
}
