using System.IO.Compression;
using System.Text;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Kestrune.Playtest;

/// <summary>A copy of what the game needs to start, to be damaged. Songs and worlds are left out.</summary>
public sealed partial class TamperedBundles : IDisposable
{
    private static readonly string Shipped = Path.Combine(AppContext.BaseDirectory, "bundles");

    private readonly TemporaryFolder folder = new();

    /// <param name="stageFiles">The songs and worlds that are copied after all.</param>
    public TamperedBundles(params string[] stageFiles)
    {
        var names = Directory.GetFiles(Shipped).Select(file => Path.GetFileName(file));
        Files = [.. names.Where(name => !StageContent().IsMatch(name)).Concat(stageFiles).Order(StringComparer.Ordinal)];
        foreach (var file in Files)
            Restore(file);
    }

    public IReadOnlyList<string> Files { get; }

    public string PathOf(string file) => Path.Combine(folder.Path, file);

    public void Restore(string file) => File.Copy(Path.Combine(Shipped, file), PathOf(file), overwrite: true);

    /// <summary>Makes the launches with these options read the copy.</summary>
    public SessionOptions UsedBy(SessionOptions options) => options with
    {
        Start = (runtime, settings) =>
        {
            Bundle.ShippedFolder = folder.Path;
            Game.KestruneGame.Start(runtime, settings);
        },
    };

    public string[] EntriesOf(string bundle)
    {
        using var zip = ZipFile.OpenRead(PathOf(bundle));
        return [.. zip.Entries.Select(entry => entry.FullName)];
    }

    /// <summary>Edits a text in a bundle, or with a null result removes it, and gives the manifest the new hash.</summary>
    public void Rewrite(string bundle, string entryName, Func<string, string?> edit) => RewriteBytes(
        bundle, entryName, bytes => edit(Encoding.UTF8.GetString(bytes)) is { } text ? Encoding.UTF8.GetBytes(text) : null);

    /// <inheritdoc cref="Rewrite"/>
    public void RewriteBytes(string bundle, string entryName, Func<byte[], byte[]?> edit)
    {
        using (var zip = ZipFile.Open(PathOf(bundle), ZipArchiveMode.Update))
        {
            var entry = zip.GetEntry(entryName)!;
            using var old = new MemoryStream();
            using (var reader = entry.Open())
                reader.CopyTo(old);
            entry.Delete();
            if (edit(old.ToArray()) is { } bytes)
            {
                using var writer = zip.CreateEntry(entryName).Open();
                writer.Write(bytes);
            }
        }

        var manifest = JsonNode.Parse(File.ReadAllText(PathOf(BundleManifest.FileName)))!;
        manifest["bundles"]![bundle] = Bundle.HashOf(File.ReadAllBytes(PathOf(bundle)));
        File.WriteAllText(PathOf(BundleManifest.FileName), manifest.ToJsonString());
    }

    public void Dispose() => folder.Dispose();

    [GeneratedRegex(@"(bgm|module)\d")]
    private static partial Regex StageContent();
}
