namespace Kestrune.Game.Data;

/// <summary>A configured song with its stage for each play mode.</summary>
public sealed class JSONDataStageGroup
{
    public string id = "";
    public string connectedGoodsId = "";
    public JSONDataStageObject world = new();
    public JSONDataStageObject challenge = new();
}
