namespace Kestrune.Game.Data;

/// <summary>What the baker and the game agree on about a content server. Paths start at the platform's folder.</summary>
public static class ServerLayout
{
    public const string VersionDocument = "version.json";

    /// <summary>Tells the version document from the page of, say, a hotel's sign-in portal.</summary>
    public const string Marker = "kestrune-content-server";

    public const string AssetListBundle = "assets.nimbra3d";

    public static string BundleFolder => $"AssetBundles/{TrackedBundleVersion.Current.version}/";
}
