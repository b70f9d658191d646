namespace Kestrune.Game.Data;

/// <summary>The asset list: which bundle holds what.</summary>
public sealed class JSONDataAssetBundle : JSONDataDocument
{
    public List<JSONDataList> common = []; // loaded at start-up
    public List<JSONDataList> module = [];
    public List<JSONDataList> bgm = [];
}
