namespace Kestrune.Game.Data;

/// <summary>A load that waits for its bundle to open; a routine may yield it.</summary>
public abstract class AssetBundleLoadOperation(DataAssetBundleInfo source, string assetName = "") : Waitable
{
    public DataAssetBundleInfo Source => source;

    public string m_AssetBundleName => source.source;

    /// <summary>Empty unless one asset is asked for.</summary>
    public string m_AssetName => assetName;

    /// <summary>Why the bundle did not open; null unless it failed.</summary>
    public string? m_DownloadingError { get; protected set; }

    public override bool keepWaiting => !IsDone();

    public abstract bool IsDone();

    /// <summary>Moves the load on, once in a step; true while it has more to do.</summary>
    internal abstract bool Update();

    /// <summary>The bundle once it is open. A failure to open it is noted.</summary>
    protected Bundle? FindBundle()
    {
        var loaded = AssetBundleManager.GetLoadedAssetBundle(m_AssetBundleName, out var error);
        m_DownloadingError = error;
        return loaded?.m_AssetBundle;
    }
}
