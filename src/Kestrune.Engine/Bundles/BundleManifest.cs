using System.Text.Json;

namespace Kestrune.Engine.Bundles;

/// <summary>The names of a set of bundles, with the hash of each.</summary>
public sealed class BundleManifest
{
    public const string FileName = "manifest.json";

    private const int MaxBytes = 1 << 20;
    private const int HashDigits = 32;

    private readonly Dictionary<string, string> hashes = [];

    private BundleManifest() { }

    public IReadOnlyCollection<string> Names => hashes.Keys;

    public static BundleManifest Load(string path) => Parse(Downloader.ReadFile(path, MaxBytes));

    /// <summary>Reads a file or a web address; never from the cache.</summary>
    public static Job<BundleManifest> LoadAsync(string address)
    {
        var downloader = Runtime.Local<Downloader>();
        return Job.Run(() => Parse(downloader.Fetch(address, MaxBytes)));
    }

    /// <exception cref="BundleException">The text is not a manifest, or lists an unsafe name.</exception>
    public static BundleManifest Parse(byte[] json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            var manifest = new BundleManifest();
            foreach (var bundle in document.RootElement.GetProperty("bundles").EnumerateObject())
                manifest.Add(bundle.Name, bundle.Value.GetString() ?? "");
            return manifest;
        }
        catch (Exception fault) when (fault is JsonException or KeyNotFoundException or InvalidOperationException)
        {
            throw new BundleException($"{FileName} is damaged: {fault.Message}", fault);
        }
    }

    /// <summary>32 hexadecimal digits; null for a bundle that is not listed.</summary>
    public string? HashOf(string name) => hashes.GetValueOrDefault(name);

    private void Add(string name, string hash)
    {
        if (!Bundle.IsSafeName(name) || hash.Length != HashDigits || !hash.All(char.IsAsciiHexDigit))
            throw new BundleException($"{FileName} has a bad name or hash at \"{name}\".");
        hashes[name] = hash;
    }
}
