using System.Security.Cryptography;

namespace Kestrune.Engine.Bundles;

public sealed partial class Bundle
{
    internal const int MaxBytes = 64 << 20;

    /// <summary>The folder of the bundles and the manifest that come with the program.</summary>
    public static string ShippedFolder
    {
        get => Runtime.Local<Shipped>().Folder;
        set => Runtime.Local<Shipped>().Folder = value;
    }

    /// <summary>The first 128 bits of the SHA-256, as the manifest lists it.</summary>
    public static string HashOf(ReadOnlySpan<byte> zip) => Convert.ToHexStringLower(SHA256.HashData(zip), 0, 16);

    /// <summary>Opens a bundle file at once, and checks it against its hash if one is given.</summary>
    public static Bundle Open(string path, string? hash = null) => Checked(path, Downloader.ReadFile(path, MaxBytes), hash);

    /// <summary>Opens a file or a web address. With a hash, the bundle is checked and a download is kept in the cache.</summary>
    public static Job<Bundle> OpenAsync(string address, string? hash = null)
    {
        if (!Downloader.IsRemote(address))
            return Job.Run(() => Open(address, hash));

        var downloader = Runtime.Local<Downloader>();
        if (string.IsNullOrEmpty(hash))
            return Job.Run(() => Checked(address, downloader.Fetch(address, MaxBytes), hash: null));

        var cache = BundleCache.Current;
        return Job.Run(() =>
        {
            var name = NameOf(address);
            if (cache.Find(name, hash) is { } cached)
                return new Bundle(name, cached);

            var zip = downloader.Fetch(address, MaxBytes);
            var bundle = Checked(address, zip, hash);
            cache.Keep(name, zip);
            return bundle;
        });
    }

    /// <summary>Whether a bundle's name can be used as a file name and in an address without leading anywhere else.</summary>
    public static bool IsSafeName(string name) =>
        name.Length is > 0 and <= 128 && char.IsAsciiLetterOrDigit(name[0]) &&
        name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '-' or '_' or '.');

    private static string NameOf(string address) => Path.GetFileName(address);

    private static Bundle Checked(string address, byte[] zip, string? hash) =>
        string.IsNullOrEmpty(hash) || HashOf(zip).Equals(hash, StringComparison.OrdinalIgnoreCase)
            ? new Bundle(NameOf(address), zip)
            : throw new BundleException($"The bundle {NameOf(address)} is damaged: it does not match its hash.");

    private sealed class Shipped
    {
        public string Folder = Path.Combine(AppContext.BaseDirectory, "bundles");
    }
}
