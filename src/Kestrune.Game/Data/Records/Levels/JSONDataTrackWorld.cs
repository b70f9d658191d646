namespace Kestrune.Game.Data;

/// <summary>The tracks of one world.</summary>
public sealed class JSONDataTrackWorld
{
    public string id = "";
    public List<JSONDataTrackSchedule> stages = [];
}
