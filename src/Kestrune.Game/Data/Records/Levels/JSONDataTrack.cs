namespace Kestrune.Game.Data;

/// <summary>The document "track", in the same order as the document "level".</summary>
public sealed class JSONDataTrack : JSONDataDocument
{
    public List<JSONDataTrackWorld> worlds = [];
}
