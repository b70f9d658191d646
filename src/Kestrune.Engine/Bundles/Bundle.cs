using System.IO.Compression;

namespace Kestrune.Engine.Bundles;

/// <summary>An open zip of named assets. Each asset is decoded when it is first asked for, and then kept.</summary>
public sealed partial class Bundle
{
    private const int MaxEntries = 10_000;
    private const long MaxUnpackedBytes = 256 << 20;

    private readonly Lock gate = new();
    private readonly Dictionary<(string Name, Type Type), object> assets = [];
    private readonly Dictionary<string, List<ZipArchiveEntry>> entries = [];

    /// <exception cref="BundleException">The bytes are not a sound bundle.</exception>
    public Bundle(string name, byte[] zip)
    {
        Name = name;
        try
        {
            Index(new ZipArchive(new MemoryStream(zip)).Entries);
        }
        catch (InvalidDataException fault)
        {
            throw new BundleException($"The bundle {name} is damaged: {fault.Message}", fault);
        }

        AssetNames = [.. entries.Keys];
    }

    public string Name { get; }

    public IReadOnlyList<string> AssetNames { get; }

    /// <summary>The asset of a name and type; null when the bundle holds none.</summary>
    /// <exception cref="BundleException">The asset is damaged.</exception>
    public T? Load<T>(string name) where T : class => (T?)Load(name, typeof(T));

    /// <inheritdoc cref="Load{T}"/>
    public object? Load(string name, Type type)
    {
        lock (gate)
        {
            if (assets.TryGetValue((name, type), out var known))
                return known;
            if (!entries.TryGetValue(name, out var candidates))
                return null;

            foreach (var decoder in AssetDecoders.All)
            {
                if (decoder.Type == type && FirstRead(candidates, decoder) is { } entry)
                    return assets[(name, type)] = Decode(name, entry, decoder);
            }

            return null;
        }
    }

    public Job<object> LoadAsync(string name, Type type) => Job.Run(() => Load(name, type));

    /// <summary>Readies every asset, so that <see cref="Load{T}"/> does not hold up a step later.</summary>
    public Job<Bundle> LoadAllAsync()
    {
        // Without worker threads, decoding ahead would only spend time on assets that may never be used.
        var names = Job.UsesThreads ? AssetNames : [];
        return Job.Run(() =>
        {
            foreach (var name in names)
                Prepare(name);
            return this;
        });
    }

    /// <summary>Lets go of the zip and of everything loaded from it.</summary>
    public void Unload()
    {
        lock (gate)
        {
            assets.Clear();
            entries.Clear();
        }
    }

    private static ZipArchiveEntry? FirstRead(List<ZipArchiveEntry> candidates, AssetDecoder decoder) =>
        candidates.Find(entry => decoder.Reads(entry.FullName));

    private static bool IsSafeEntryName(string name) =>
        name.IndexOfAny(['\\', ':', '\0']) < 0 && name.Split('/').All(piece => piece is not ("" or "." or ".."));

    private void Index(IReadOnlyCollection<ZipArchiveEntry> all)
    {
        if (all.Count > MaxEntries || all.Sum(entry => (double)(ulong)entry.Length) > MaxUnpackedBytes)
            throw new BundleException($"The bundle {Name} is too large to unpack.");

        foreach (var entry in all.Where(entry => !entry.FullName.EndsWith('/')))
        {
            if (!IsSafeEntryName(entry.FullName))
                throw new BundleException($"The bundle {Name} holds an entry with the unsafe name \"{entry.FullName}\".");

            var name = Path.ChangeExtension(entry.FullName, null);
            if (!entries.TryAdd(name, [entry]))
                entries[name].Add(entry);
        }
    }

    private void Prepare(string name)
    {
        lock (gate)
        {
            foreach (var entry in entries.GetValueOrDefault(name) ?? [])
                Load(name, AssetDecoders.All.First(decoder => decoder.Reads(entry.FullName)).Type);
        }
    }

    private object Decode(string name, ZipArchiveEntry entry, AssetDecoder decoder)
    {
        try
        {
            var bytes = new byte[entry.Length];
            using (var stream = entry.Open())
                stream.ReadExactly(bytes);
            return decoder.Decode(new AssetData(this, name, bytes));
        }
        catch (Exception fault) when (fault is not BundleException)
        {
            throw new BundleException($"{entry.FullName} in the bundle {Name} is damaged: {fault.Message}", fault);
        }
    }
}
