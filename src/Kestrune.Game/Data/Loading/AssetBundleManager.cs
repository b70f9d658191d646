namespace Kestrune.Game.Data;

/// <summary>Opens bundles, loads assets from them away from the game's steps, and finds what has been loaded.</summary>
public sealed partial class AssetBundleManager : Component
{
    private readonly Dictionary<string, Job<Bundle>> bundles = [];
    private readonly Dictionary<(string Bundle, string Asset), object> loadedAssets = [];
    private readonly List<AssetBundleLoadOperation> inProgress = [];
    private Job<BundleManifest>? manifest;

    public static BundleManifest? AssetBundleManifestObject => Instance.manifest?.Result;

    private static AssetBundleManager Instance => SceneCache<AssetBundleManager>.Get();

    /// <summary>Loads the shipped manifest, against whose hashes every shipped bundle is checked when it is opened.</summary>
    public static Job<BundleManifest> Initialize() =>
        Instance.manifest = BundleManifest.LoadAsync(Path.Combine(Bundle.ShippedFolder, BundleManifest.FileName));

    /// <summary>Starts opening a bundle unless it is open or opening. One that failed before is tried again.</summary>
    public static Job<Bundle> LoadAssetBundle(DataAssetBundleInfo bundle)
    {
        var bundles = Instance.bundles;
        if (!bundles.TryGetValue(bundle.source, out var opening) || opening.Fault is not null)
            bundles[bundle.source] = opening = Open(bundle);
        return opening;
    }

    public static AssetBundleLoadOperation LoadAssetAsync(DataAssetBundleInfo bundle, string assetName, Type type) =>
        Instance.Start(new(bundle, LoadAssetBundle(bundle), assetName, type));

    public static AssetBundleLoadOperation LoadAllAssetAsync(DataAssetBundleInfo bundle) =>
        Instance.Start(new(bundle, LoadAssetBundle(bundle), assetName: "", type: null));

    /// <summary>An asset whose own load has finished; otherwise null.</summary>
    public static T? GetLoadedAsset<T>(string assetBundleName, string assetName) where T : class =>
        Instance.loadedAssets.GetValueOrDefault((assetBundleName, assetName)) as T;

    /// <summary>An asset of a bundle that was loaded whole; otherwise null.</summary>
    public static T? GetLoadedAssetFromAllAsset<T>(string assetBundleName, string assetName) where T : class =>
        GetLoadedAsset<Bundle>(assetBundleName, "")?.Load<T>(assetName);

    /// <summary>Closes a bundle and forgets every asset loaded from it.</summary>
    public static void UnloadAssetBundle(string assetBundleName)
    {
        var manager = Instance;
        foreach (var key in manager.loadedAssets.Keys.Where(key => key.Bundle == assetBundleName).ToArray())
            manager.loadedAssets.Remove(key);

        // A bundle that is still being read stays open for its reader.
        if (!manager.inProgress.Exists(load => load.BundleName == assetBundleName)
            && manager.bundles.Remove(assetBundleName, out var open))
            open.Result?.Unload();
    }

    protected override void OnFrame()
    {
        foreach (var load in inProgress)
        {
            load.Update();
            if (load.Result is { } result)
                loadedAssets.TryAdd((load.BundleName, load.AssetName), result);
        }

        inProgress.RemoveAll(static load => load.IsDone);
    }

    /// <summary>Only what the manifest lists is opened, and the manifest lists no name that leads out of its folder.</summary>
    private static Job<Bundle> Open(DataAssetBundleInfo bundle)
    {
        if (!bundle.isStreamingAsset)
            return Download(bundle.source);
        if (AssetBundleManifestObject?.HashOf(bundle.source) is not { } hash)
            return Refuse($"{BundleManifest.FileName} does not list it.");
        return Bundle.OpenAsync(Path.Combine(Bundle.ShippedFolder, bundle.source), hash);
    }

    private static Job<Bundle> Refuse(string reason) => Job.Run<Bundle>(() => throw new BundleException(reason));

    private AssetBundleLoadOperation Start(AssetBundleLoadOperation load)
    {
        load.Update();
        inProgress.Add(load);
        return load;
    }
}
