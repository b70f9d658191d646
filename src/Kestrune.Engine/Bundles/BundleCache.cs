namespace Kestrune.Engine.Bundles;

/// <summary>The newest downloaded version of each bundle, kept in the data folder, also for playing offline.</summary>
public sealed class BundleCache
{
    private readonly string folder;

    private BundleCache(string folder) => this.folder = folder;

    internal static BundleCache Current => new(Path.Combine(Runtime.Service<DataFolder>().Root, "cache"));

    public static void Clear()
    {
        try
        {
            if (Directory.Exists(Current.folder))
                Directory.Delete(Current.folder, recursive: true);
        }
        catch (Exception fault) when (AtomicFile.IsDiskFault(fault))
        {
            Log.Warning($"The download cache was not cleared: {fault.Message}");
        }
    }

    /// <summary>Null when the bundle was never kept, is of another version, or has been damaged since.</summary>
    internal byte[]? Find(string name, string hash)
    {
        var file = FileOf(name);
        try
        {
            var zip = Downloader.ReadFile(file, Bundle.MaxBytes);
            return Bundle.HashOf(zip).Equals(hash, StringComparison.OrdinalIgnoreCase) ? zip : null;
        }
        catch (BundleException)
        {
            return null;
        }
    }

    internal void Keep(string name, byte[] zip)
    {
        try
        {
            Directory.CreateDirectory(folder);
            AtomicFile.Write(FileOf(name), zip);
        }
        catch (Exception fault) when (AtomicFile.IsDiskFault(fault))
        {
            // The bundle is in memory and plays; it is only fetched again next time.
        }
    }

    private string FileOf(string name) =>
        Bundle.IsSafeName(name) ? Path.Combine(folder, name) : throw new BundleException($"\"{name}\" is not a bundle's name.");
}
