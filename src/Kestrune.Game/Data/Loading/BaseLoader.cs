using System.Runtime.CompilerServices;

namespace Kestrune.Game.Data;

/// <summary>Loads as steps of a routine. A load that fails throws an exception that names the file.</summary>
public abstract class BaseLoader : Element
{
    /// <summary>Where the shipped bundles lie.</summary>
    public static string GetRelativePath() => Bundle.ShippedFolder;

    /// <summary>The content server's folder for this platform; one set of bundles serves every desktop system.</summary>
    public static string GetPlatformFolderForAssetBundles() => DeviceInfo.Current.Platform;

    protected static IEnumerator Initialize()
    {
        AssetBundleManager.BaseDownloadingURL = GetRelativePath() + Path.DirectorySeparatorChar;
        var manifest = AssetBundleManager.Initialize();
        yield return manifest;
        if (manifest.m_DownloadingError is { } error)
            throw new BundleException(error);
    }

    protected static AssetBundleBasicLoadOperation LoadAssetBundle(DataAssetBundleInfo bundle) =>
        AssetBundleManager.LoadAssetBundleAsync(bundle);

    protected static AssetBundleLoadAssetOperationFull LoadAssetFromAssetBundle<T>(DataAssetBundleInfo bundle, string name) =>
        AssetBundleManager.LoadAssetAsync(bundle, name, typeof(T));

    protected static AssetBundleLoadAssetOperation LoadAllAssetsfromAssetBundle(DataAssetBundleInfo bundle) =>
        AssetBundleManager.LoadAllAssetAsync(bundle);

    /// <summary>Lets some loads run side by side, and ends when all have finished.</summary>
    protected static IEnumerator WaitFor(params IEnumerable<AssetBundleLoadAssetOperation> loads)
    {
        foreach (var load in loads.ToArray())
        {
            if (!load.IsDone())
                yield return load;
            if (load.Error is { } error)
                throw load.Source.isStreamingAsset ? new BundleException(error) : new DownloadException(error);
        }
    }

    /// <summary>
    /// Runs steps that the game cannot do without: if one fails, the player is told and the routine never ends.
    /// </summary>
    /// <param name="onNotDownloaded">When given, it hears of a failed download, and the routine ends early.</param>
    protected static IEnumerator Required(IEnumerator steps, Action<DownloadException>? onNotDownloaded = null)
    {
        var fault = new StrongBox<Exception?>();
        yield return UntilFault(steps, fault);
        if (fault.Value is DownloadException download && onNotDownloaded is not null)
        {
            onNotDownloaded(download);
        }
        else if (fault.Value is not null)
        {
            ContentAlert.Show(fault.Value);
            yield return Halt();
        }
    }

    /// <summary>Keeps a load from going on, while an alert ends the game.</summary>
    protected static IEnumerator Halt()
    {
        while (true)
            yield return null;
    }

    private static IEnumerator UntilFault(IEnumerator steps, StrongBox<Exception?> fault)
    {
        while (fault.Value is null && TryMoveNext(steps, out fault.Value))
            yield return steps.Current is IEnumerator nested ? UntilFault(nested, fault) : steps.Current;
    }

    private static bool TryMoveNext(IEnumerator steps, out Exception? fault)
    {
        fault = null;
        try
        {
            return steps.MoveNext();
        }
        catch (Exception exception)
        {
            fault = exception;
            return false;
        }
    }
}
