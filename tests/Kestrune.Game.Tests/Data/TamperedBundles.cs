using System.IO.Compression;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Kestrune.Playtest;

namespace Kestrune.Game.Tests.Data;

/// <summary>A copy of what the game needs to start, for a test to damage. Songs and worlds are left out.</summary>
internal sealed partial class TamperedBundles : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("kestrune-bundles-").FullName;

    public TamperedBundles()
    {
        foreach (var file in Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "bundles")))
        {
            if (!StageContent().IsMatch(Path.GetFileName(file)))
                File.Copy(file, PathOf(Path.GetFileName(file)));
        }
    }

    public string PathOf(string file) => Path.Combine(folder, file);

    /// <summary>Makes the launches with these options read the copy.</summary>
    public SessionOptions UsedBy(SessionOptions options) => options with
    {
        Start = (runtime, settings) =>
        {
            Bundle.ShippedFolder = folder;
            KestruneGame.Start(runtime, settings);
        },
    };

    /// <summary>Edits a text in a bundle, or with a null result removes it, and gives the manifest the new hash.</summary>
    public void Rewrite(string bundle, string entryName, Func<string, string?> edit)
    {
        using (var zip = ZipFile.Open(PathOf(bundle), ZipArchiveMode.Update))
        {
            var entry = zip.GetEntry(entryName)!;
            string? text;
            using (var reader = new StreamReader(entry.Open()))
                text = edit(reader.ReadToEnd());
            entry.Delete();
            if (text is not null)
            {
                using var writer = new StreamWriter(zip.CreateEntry(entryName).Open());
                writer.Write(text);
            }
        }

        var manifest = JsonNode.Parse(File.ReadAllText(PathOf(BundleManifest.FileName)))!;
        manifest["bundles"]![bundle] = Bundle.HashOf(File.ReadAllBytes(PathOf(bundle)));
        File.WriteAllText(PathOf(BundleManifest.FileName), manifest.ToJsonString());
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [GeneratedRegex(@"(bgm|module)\d")]
    private static partial Regex StageContent();
}
