namespace Kestrune.Game.Data;

/// <summary>One bundle in the asset list.</summary>
public sealed class JSONDataObject
{
    public string id = "";
    public string type = ""; // "embed" ships with the game; anything else comes from the server
    public string source = ""; // file name
}
