namespace Kestrune.Game.Data;

/// <summary>How the enemy behaves up to one difficulty.</summary>
public sealed class JSONDataRandomHoldTimeByDifficulty
{
    public string id = "";
    public int difficulty;
    public bool enableChaseMode;
    public float timeWeightOfImpact;
    public List<JSONDataRandomHoldTime> list = [];
}
