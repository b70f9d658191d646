namespace Kestrune.Game.Data;

/// <summary>A track module and how often it repeats.</summary>
public sealed class JSONDataTrackObject
{
    public string id = "";
    public int loop;
}
