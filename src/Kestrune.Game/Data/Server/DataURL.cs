namespace Kestrune.Game.Data;

/// <summary>Where the content server keeps the files of this build.</summary>
public sealed class DataURL : Component
{
    /// <summary>The server's address; empty when the content is local.</summary>
    public string Root = "";

    public static DataURL Instance => SceneCache<DataURL>.Get();

    /// <summary>The folder of the bundles and their manifest, with its final slash.</summary>
    public static string ASSET_BUNDLE => Instance.Base + ServerLayout.BundleFolder;

    /// <summary>The asset list as a plain file. The game takes the bundled one, which has a hash.</summary>
    public static string ASSETS => ASSET_BUNDLE + "assets.json";

    public static string VERIFICATION => Instance.Base + ServerLayout.VersionDocument;

    private string Base => Root.Length == 0 ? "" : URLCombine(Root, BaseLoader.GetPlatformFolderForAssetBundles());

    /// <summary>Joins two pieces into a folder's address. If either is empty, the other is returned as it stands.</summary>
    public static string URLCombine(string url1, string url2) =>
        url1.Length == 0 || url2.Length == 0 ? url1 + url2 : $"{url1.TrimEnd('/', '\\')}/{url2.TrimStart('/', '\\')}/";

    protected override void OnCreate()
    {
        if (Root.Length == 0 && Scene.Find<Model>() is { Game.isLoadAssetFromRemote: true })
            Log.Error("Set Root value to load assets from remote location !!! ");
    }
}
