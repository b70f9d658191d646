namespace Kestrune.Game.Data;

/// <summary>An open bundle.</summary>
public sealed class LoadedAssetBundle(Bundle bundle)
{
    public Bundle m_AssetBundle => bundle;

    /// <summary>How often it has been asked for. Unloading does not look at this.</summary>
    public int m_ReferencedCount { get; set; } = 1;
}
