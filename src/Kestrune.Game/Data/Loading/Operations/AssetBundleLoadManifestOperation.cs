namespace Kestrune.Game.Data;

/// <summary>The load of a folder's manifest, which is a plain file and never comes from the cache.</summary>
/// <param name="folder">On the disk or on the content server, with its final slash.</param>
/// <param name="isShipped">It is the game's own folder.</param>
/// <param name="onLoaded">Takes the manifest, before whoever waits for the load goes on.</param>
public sealed class AssetBundleLoadManifestOperation(string folder, bool isShipped, Action<BundleManifest> onLoaded)
    : AssetBundleLoadOperation(new DataAssetBundleInfo(0, BundleManifest.FileName, isShipped))
{
    private readonly Job<BundleManifest> m_Request = BundleManifest.LoadAsync(folder + BundleManifest.FileName);
    private bool isDone;

    public override bool IsDone() => isDone;

    internal override bool Update()
    {
        (isDone, m_DownloadingError) = (m_Request.IsDone, m_Request.Error);
        if (m_Request.Result is { } manifest)
            onLoaded(manifest);
        return !isDone;
    }
}
