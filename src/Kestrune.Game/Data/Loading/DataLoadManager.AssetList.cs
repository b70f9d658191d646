namespace Kestrune.Game.Data;

// The list of bundles: the built-in one, the server's, or offline the one that the server gave last.
public sealed partial class DataLoadManager
{
    /// <summary>The text that lists the bundles.</summary>
    public const string AssetListName = "assets";

    private const string BuiltInTexts = "builtin-text.nimbra3d";
    private const string CachedAssetListKey = AssetBundleManager.KeyPrefix + ServerLayout.AssetListBundle;

    private static string assetsLocal => Resources.Load<string>(AssetListName);

    /// <summary>Whether an earlier start stored the content server's asset list.</summary>
    public bool IsAlreadyCached() => Preferences.Encrypted.GetString(CachedAssetListKey).Length > 0;

    /// <summary>Stores the server's list if it arrives and can be read; otherwise the stored one stays.</summary>
    private static IEnumerator DownloadAssetList()
    {
        var bundle = new DataAssetBundleInfo(0, ServerLayout.AssetListBundle, isStreamingAsset: false);
        var load = LoadAssetFromAssetBundle<string>(bundle, AssetListName);
        yield return load;
        try
        {
            var text = load.GetAsset<string>() ?? throw new BundleException(load.Error!);
            Parse<JSONDataAssetBundle>(bundle.source, AssetListName, text);
            Preferences.Encrypted.SetString(CachedAssetListKey, text);
        }
        catch (BundleException fault)
        {
            Log.Error($"{fault.Message} --> {DataURL.ASSET_BUNDLE}{bundle.source}");
        }
    }

    private IEnumerator LoadAssetListData()
    {
        if (!App.Model.Game.isLoadAssetFromRemote)
        {
            Use(BuiltInTexts, assetsLocal);
            yield break;
        }

        if (ConnectionManager.CheckOnline())
            yield return AssetBundleManager.LoadServerManifest();
        if (AssetBundleManager.HasServerManifest)
            yield return DownloadAssetList();
        if (!IsAlreadyCached())
        {
            ContentAlert.ShowNeverOnline();
            yield return Halt();
        }

        Use(ServerLayout.AssetListBundle, Preferences.Encrypted.GetString(CachedAssetListKey));

        static void Use(string file, string text) =>
            Assets.dataAssetBundle = Parse<JSONDataAssetBundle>(file, AssetListName, text);
    }
}
