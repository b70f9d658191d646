namespace Kestrune.Engine.Bundles;

/// <summary>The assets that are always at hand, by name: those of the shipped bundles named "builtin-…".</summary>
public static class Resources
{
    private const string Prefix = "builtin-";

    /// <summary>Starts opening the bundles on a worker thread, for a host that has other things to do first.</summary>
    public static void Preload() => Runtime.Local<Builtin>().Preload();

    /// <exception cref="BundleException">There is no such asset.</exception>
    public static T Load<T>(string name) where T : class =>
        Find<T>(name) ?? throw new BundleException($"No built-in bundle holds the {typeof(T).Name} \"{name}\".");

    public static T? Find<T>(string name) where T : class => (T?)Find(name, typeof(T));

    public static object? Find(string name, Type type) => Find(Runtime.Local<Builtin>().Bundles, name, type);

    /// <summary>
    /// Decodes assets on a worker thread, so that their first use does not hold up a step. Names that no built-in bundle
    /// holds are passed over. Without worker threads it does nothing, as <see cref="Bundle.LoadAllAsync"/> does.
    /// </summary>
    public static Job<string[]> PrepareAsync<T>(IEnumerable<string> names) where T : class
    {
        string[] wanted = Job.UsesThreads ? [.. names] : [];
        var bundles = wanted.Length > 0 ? Runtime.Local<Builtin>().Bundles : [];
        return Job.Run(() =>
        {
            foreach (var name in wanted)
                Find(bundles, name, typeof(T));
            return wanted;
        });
    }

    private static object? Find(Bundle[] bundles, string name, Type type)
    {
        foreach (var bundle in bundles)
        {
            if (bundle.Load(name, type) is { } asset)
                return asset;
        }

        return null;
    }

    private sealed class Builtin
    {
        private Task<Bundle[]>? opening;

        // Not in a constructor, whose exceptions Runtime.Local would hand on wrapped.
        public Bundle[] Bundles => field ??= opening?.GetAwaiter().GetResult() ?? Open(Bundle.ShippedFolder);

        public void Preload()
        {
            var folder = Bundle.ShippedFolder;
            opening ??= Task.Run(() => Open(folder));
        }

        private static Bundle[] Open(string folder)
        {
            var manifest = BundleManifest.Load(Path.Combine(folder, BundleManifest.FileName));
            return
            [
                .. manifest.Names
                    .Where(name => name.StartsWith(Prefix, StringComparison.Ordinal))
                    .Select(name => Bundle.Open(Path.Combine(folder, name), manifest.HashOf(name))),
            ];
        }
    }
}
