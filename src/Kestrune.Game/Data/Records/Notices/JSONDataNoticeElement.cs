namespace Kestrune.Game.Data;

/// <summary>A notice and the rewards that come with it.</summary>
public class JSONDataNoticeElement
{
    public string id = "";
    public List<JSONDataReward> rewards = [];
    public JSONDataButton? button;
}
