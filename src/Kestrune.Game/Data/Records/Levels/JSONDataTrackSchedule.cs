namespace Kestrune.Game.Data;

/// <summary>The track modules of one stage, in driving order.</summary>
public sealed class JSONDataTrackSchedule
{
    public string id = "";
    public string trackId = ""; // set when the schedule is fetched
    public List<JSONDataTrackObject> schedule = [];
}
