namespace Kestrune.Game.Data;

/// <summary>The four saved documents, as they travel to the cloud.</summary>
public sealed class JSONDataCloudSave
{
    public string user = "";
    public string level = "";
    public string store = "";
    public string upgrade = "";
}
