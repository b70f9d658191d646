namespace Kestrune.Game.Data;

/// <summary>Opens bundles, loads assets from them away from the game's steps, and finds what has been loaded.</summary>
public sealed partial class AssetBundleManager : Component
{
    // A bundle that has been asked for is in one of these three: opening, open or failed.
    private readonly Dictionary<string, Job<Bundle>> m_DownloadingWWWs = [];
    private readonly Dictionary<string, LoadedAssetBundle> m_LoadedAssetBundles = [];
    private readonly Dictionary<string, string> m_DownloadingErrors = [];

    private readonly List<AssetBundleLoadOperation> m_InProgressOperations = [];
    private readonly Dictionary<(string Bundle, string Asset), AssetBundleLoadOperation> m_LoadedAssets = [];
    private string m_BaseDownloadingURL = "";
    private BundleManifest? m_AssetBundleManifest;

    /// <summary>The folder of the shipped bundles, with its final slash.</summary>
    public static string BaseDownloadingURL
    {
        get => Instance.m_BaseDownloadingURL;
        set => Instance.m_BaseDownloadingURL = value;
    }

    /// <summary>The shipped manifest, against whose hashes every shipped bundle is checked when it is opened.</summary>
    public static BundleManifest? AssetBundleManifestObject
    {
        get => Instance.m_AssetBundleManifest;
        private set => Instance.m_AssetBundleManifest = value;
    }

    /// <summary>Whether a bundle is being opened or read.</summary>
    public static bool IsBusy => SceneCache<AssetBundleManager>.Find()?.m_InProgressOperations.Count > 0;

    private static AssetBundleManager Instance => SceneCache<AssetBundleManager>.Get();

    public static AssetBundleLoadManifestOperation Initialize() => Start(
        new AssetBundleLoadManifestOperation(BaseDownloadingURL, isShipped: true, read => AssetBundleManifestObject = read));

    /// <summary>Starts opening a bundle unless it is open or opening.</summary>
    /// <remarks>
    /// One that failed before is tried again: a download that failed once would otherwise count as failed until the game is
    /// closed, and the stage that needs it could not be played again, however often the player retried.
    /// </remarks>
    public static void LoadAssetBundle(DataAssetBundleInfo bundle)
    {
        var manager = Instance;
        manager.m_DownloadingErrors.Remove(bundle.source);
        if (manager.m_LoadedAssetBundles.TryGetValue(bundle.source, out var open))
            open.m_ReferencedCount++;
        else if (!manager.m_DownloadingWWWs.ContainsKey(bundle.source))
            manager.m_DownloadingWWWs[bundle.source] = Open(bundle);
    }

    public static AssetBundleBasicLoadOperation LoadAssetBundleAsync(DataAssetBundleInfo bundle)
    {
        LoadAssetBundle(bundle);
        return new(bundle);
    }

    public static AssetBundleLoadAssetOperationFull LoadAssetAsync(DataAssetBundleInfo bundle, string assetName, Type type)
    {
        LoadAssetBundle(bundle);
        return Start(new AssetBundleLoadAssetOperationFull(bundle, assetName, type));
    }

    public static AssetBundleLoadAllAssetOperation LoadAllAssetAsync(DataAssetBundleInfo bundle)
    {
        LoadAssetBundle(bundle);
        return Start(new AssetBundleLoadAllAssetOperation(bundle));
    }

    /// <summary>Null unless the bundle is open; <paramref name="error"/> says why, if opening it failed.</summary>
    public static LoadedAssetBundle? GetLoadedAssetBundle(string assetBundleName, out string? error)
    {
        error = Instance.m_DownloadingErrors.GetValueOrDefault(assetBundleName);
        return Instance.m_LoadedAssetBundles.GetValueOrDefault(assetBundleName);
    }

    /// <summary>An asset whose own load has finished; otherwise null.</summary>
    public static T? GetLoadedAsset<T>(string assetBundleName, string assetName) where T : class =>
        (FinishedLoad(assetBundleName, assetName) as AssetBundleLoadAssetOperationFull)?.GetAsset<T>();

    /// <summary>An asset of a bundle that was loaded whole; otherwise null.</summary>
    public static T? GetLoadedAssetFromAllAsset<T>(string assetBundleName, string assetName) where T : class =>
        (FinishedLoad(assetBundleName, "") as AssetBundleLoadAllAssetOperation)?.GetAssets()?.Load<T>(assetName);

    /// <summary>Forgets every asset loaded from a bundle.</summary>
    public static void UnloadAsset(string assetBundleName)
    {
        var loads = Instance.m_LoadedAssets;
        foreach (var key in loads.Keys.Where(key => key.Bundle == assetBundleName).ToArray())
            loads.Remove(key);
    }

    /// <summary>Closes a bundle and forgets its assets.</summary>
    public static void UnloadAssetBundle(string assetBundleName)
    {
        UnloadAsset(assetBundleName);
        if (Instance.m_LoadedAssetBundles.Remove(assetBundleName, out var open))
            open.m_AssetBundle.Unload();
    }

    protected override void OnFrame()
    {
        RegisterOpenedBundles();
        foreach (var load in m_InProgressOperations)
        {
            if (!load.Update() && load is AssetBundleLoadAssetOperation { Error: null })
                m_LoadedAssets.TryAdd((load.m_AssetBundleName, load.m_AssetName), load);
        }

        m_InProgressOperations.RemoveAll(static load => load.IsDone());
    }

    /// <summary>Only what the manifest lists is opened, and the manifest lists no name that leads out of its folder.</summary>
    private static Job<Bundle> Open(DataAssetBundleInfo bundle)
    {
        if (!bundle.isStreamingAsset)
            return Download(bundle.source);
        if (AssetBundleManifestObject?.HashOf(bundle.source) is not { } hash)
            return Refuse($"{BundleManifest.FileName} does not list it.");
        return Bundle.OpenAsync(BaseDownloadingURL + bundle.source, hash);
    }

    private static Job<Bundle> Refuse(string reason) => Job.Run<Bundle>(() => throw new BundleException(reason));

    private static AssetBundleLoadOperation? FinishedLoad(string assetBundleName, string assetName) =>
        Instance.m_LoadedAssets.GetValueOrDefault((assetBundleName, assetName));

    private static T Start<T>(T load) where T : AssetBundleLoadOperation
    {
        load.Update();
        Instance.m_InProgressOperations.Add(load);
        return load;
    }

    private void RegisterOpenedBundles()
    {
        foreach (var (name, opening) in m_DownloadingWWWs)
        {
            if (!opening.IsDone)
                continue;
            m_DownloadingWWWs.Remove(name);
            if (opening.Result is { } bundle)
                m_LoadedAssetBundles[name] = new(bundle);
            else
                m_DownloadingErrors[name] = opening.Error!;
        }
    }
}
