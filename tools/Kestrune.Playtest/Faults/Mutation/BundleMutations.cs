namespace Kestrune.Playtest;

/// <summary>Damages a bundle's file or the manifest, or else an asset under a hash that vouches for it.</summary>
internal sealed class BundleMutations : ContentMutations
{
    protected override string Damage(Mutator mutator)
    {
        var file = mutator.Random.Pick(Bundles.Files);
        mutator.Note(file);
        var path = Bundles.PathOf(file);
        if (mutator.Random.Value < 0.04f)
            File.Delete(path);
        else if (file == BundleManifest.FileName)
            File.WriteAllText(path, mutator.Json(File.ReadAllText(path)));
        else if (mutator.Random.Value < 0.7f || file.StartsWith("builtin-", StringComparison.Ordinal))
            File.WriteAllBytes(path, mutator.Bytes(File.ReadAllBytes(path)));
        else
            DamageAsset(file, mutator);
        return file;
    }

    /// <summary>As a content server could send it. The built-in bundles never come from there.</summary>
    private void DamageAsset(string bundle, Mutator mutator)
    {
        var entry = mutator.Random.Pick(Bundles.EntriesOf(bundle));
        mutator.Note(entry);
        Bundles.RewriteBytes(bundle, entry, bytes => mutator.Random.Value < 0.1f ? null : mutator.Bytes(bytes));
    }
}
