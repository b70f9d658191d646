namespace Kestrune.Game.Data;

/// <summary>One upgrade level, the same for every car.</summary>
public sealed class JSONDataLevelUp
{
    public string id = "";
    public int level;
    public string spec = "";
    public JSONDataCarUpgrade upgrade = new();
}
