namespace Kestrune.Game.Data;

/// <summary>A named group of bundles in the asset list.</summary>
public sealed class JSONDataList
{
    public string id = "";
    public List<JSONDataObject> data = [];
}
