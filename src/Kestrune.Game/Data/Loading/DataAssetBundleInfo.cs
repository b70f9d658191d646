namespace Kestrune.Game.Data;

/// <summary>Names one bundle of the asset list.</summary>
/// <param name="index">The module number for a module's bundles, otherwise 0.</param>
/// <param name="source">The bundle's file name.</param>
/// <param name="isStreamingAsset">It ships with the game, and does not come from the content server.</param>
public readonly record struct DataAssetBundleInfo(int index, string source, bool isStreamingAsset)
{
    public static DataAssetBundleInfo Of(JSONDataObject entry, int index = 0) => new(index, entry.source, entry.type == "embed");
}
