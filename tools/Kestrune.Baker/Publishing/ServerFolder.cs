using System.Text;
using System.Text.Json;
using Kestrune.Baker.Pipeline;
using Kestrune.Engine.Bundles;
using Kestrune.Engine.Device;
using Kestrune.Game.Data;

namespace Kestrune.Baker.Publishing;

/// <summary>Lays the baked songs and worlds out as a folder that any static web server can serve to the game.</summary>
internal static class ServerFolder
{
    private const string AssetList = "assets";

    /// <summary>Leaves other versions' folders alone, for the players who have not updated yet.</summary>
    public static void Write(string bakedFolder, string root)
    {
        var platform = Path.Combine(root, new DeviceInfo().Platform);
        var folder = Directory.CreateDirectory(Path.Combine(platform, ServerLayout.BundleFolder)).FullName;
        var builtIn = Bundle.Open(Path.Combine(bakedFolder, "builtin-text.nimbra3d"));
        var list = DocumentJson.Read<JSONDataAssetBundle>(builtIn.Load<string>(AssetList)!);

        var bundles = new SortedDictionary<string, string>(StringComparer.Ordinal);
        foreach (var entry in list.module.Concat(list.bgm.Where(group => group.id == "sound")).SelectMany(group => group.data))
        {
            entry.type = "server";
            Publish(entry.source, File.ReadAllBytes(Path.Combine(bakedFolder, entry.source)));
        }

        Publish(ServerLayout.AssetListBundle, Archive.Pack([($"{AssetList}.json", Json(list))]));

        // These two come last, so that a live server never announces a file that it lacks.
        var build = TrackedBundleVersion.Current;
        var version = new JSONDataVerson
        {
            name = "version",
            version = build.version,
            build = build.index,
            verification = ServerLayout.Marker,
        };
        Archive.Replace(Path.Combine(folder, BundleManifest.FileName), JsonSerializer.SerializeToUtf8Bytes(new { bundles }));
        Archive.Replace(Path.Combine(platform, ServerLayout.VersionDocument), Json(version));

        void Publish(string name, byte[] zip)
        {
            Archive.Replace(Path.Combine(folder, name), zip);
            bundles[name] = Bundle.HashOf(zip);
        }
    }

    private static byte[] Json<T>(T document) where T : class => Encoding.UTF8.GetBytes(DocumentJson.Write(document));
}
