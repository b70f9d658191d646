namespace Kestrune.Game.Data;

/// <summary>A song, with the names of its assets.</summary>
public sealed class JSONDataMusic
{
    public string id = "";
    public string title = "";
    public string cover = "";
    public string note = "";
    public string artist = "";
}
