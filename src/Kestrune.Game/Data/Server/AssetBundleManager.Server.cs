namespace Kestrune.Game.Data;

// The content server's bundles. Their hashes are stored, so that the download cache also serves them offline.
public sealed partial class AssetBundleManager
{
    /// <summary>With a bundle's name, the key of its hash; with the asset list's, the key of the list itself.</summary>
    public const string KeyPrefix = Storage.PREFIX + ".assetbundle.";

    private BundleManifest? serverManifest;

    /// <summary>False when the game started offline, or the server's manifest could not be loaded.</summary>
    public static bool HasServerManifest => Instance.serverManifest is not null;

    public static IEnumerator LoadServerManifest()
    {
        var download = Start(new AssetBundleLoadManifestOperation(DataURL.ASSET_BUNDLE, isShipped: false, UseServerManifest));
        yield return download;
        if (download.m_DownloadingError is { } error)
            Log.Error($"{error} --> {DataURL.ASSET_BUNDLE}{download.m_AssetBundleName}");
    }

    private static void UseServerManifest(BundleManifest loaded)
    {
        Instance.serverManifest = loaded;

        // The asset list's hash would overwrite the stored list, which the next offline start depends on.
        foreach (var name in loaded.Names.Except([ServerLayout.AssetListBundle]))
            Preferences.Encrypted.SetString(KeyPrefix + name, loaded.HashOf(name)!);
    }

    /// <summary>Nothing is downloaded without a hash to check it against.</summary>
    private static Job<Bundle> Download(string name)
    {
        var listed = Instance.serverManifest;
        var hash = listed is not null ? listed.HashOf(name) : Preferences.Encrypted.GetString(KeyPrefix + name);
        return string.IsNullOrEmpty(hash)
            ? Refuse("The content server does not list it.")
            : Bundle.OpenAsync(DataURL.ASSET_BUNDLE + name, hash);
    }
}
