/*
 * Bakes in two stages, with the cache folder between them. Stale jobs first write their assets as
 * one zip each, named by a hash of the job's name and inputs; then the results of all jobs, fresh
 * or cached, are regrouped by bundle and packed. The inspect callback runs between the stages, and
 * the manifest is written once every bundle is in place. Both stages run in parallel, so jobs must
 * not depend on each other.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;

namespace Kestrune.Baker.Pipeline;

/// <summary>Runs the jobs whose inputs changed, on all cores, and packs their assets into bundles with a manifest.</summary>
internal sealed class Oven(Sources sources, string cacheFolder, TextWriter progress)
{
    public const string BundleExtension = ".nimbra3d";

    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true, NewLine = "\n" };

    /// <param name="jobs">Everything to make.</param>
    /// <param name="outputFolder">Where the bundles go.</param>
    /// <param name="inspect">Sees the names of each bundle's assets, and may stop the bake before any bundle is replaced.</param>
    public void Bake(IReadOnlyList<BakeJob> jobs, string outputFolder, Action<ILookup<string, string>> inspect)
    {
        var watch = Stopwatch.StartNew();
        Directory.CreateDirectory(cacheFolder);
        Directory.CreateDirectory(outputFolder);

        // A changed input changes the file name, so a result that exists is up to date.
        var stale = jobs.Where(job => !File.Exists(ResultOf(job))).ToArray();
        var done = 0;
        InParallel(stale, job =>
        {
            var assets = job.Make().Select(asset => ($"{asset.Bundle}/{asset.File}", asset.Data));
            // Replace renames a finished file into place, so an interrupted bake leaves no partial
            // result that the next run would take as complete.
            Archive.Replace(ResultOf(job), Archive.Pack(assets));
            // Guards the counter as well as the writer, keeping the numbers in order.
            lock (progress)
                progress.WriteLine($"[{++done}/{stale.Length}] {job.Name}");
        });

        var pieces = jobs.SelectMany(PiecesOf).ToArray();
        // If this throws, the bundles in the output folder are still the old ones, while the
        // cached results remain for the next run.
        inspect(pieces.ToLookup(piece => piece.Bundle, piece => Path.GetFileNameWithoutExtension(piece.File)));

        var bundles = pieces.GroupBy(piece => piece.Bundle).ToArray();
        var hashes = new ConcurrentDictionary<string, string>();
        InParallel(bundles, bundle => hashes[bundle.Key] = Pack([.. bundle], Path.Combine(outputFolder, bundle.Key)));
        // Bundles finish in any order; sorting them keeps the manifest's bytes the same.
        WriteManifest(new(hashes, StringComparer.Ordinal), outputFolder);

        var seconds = watch.Elapsed.TotalSeconds;
        progress.WriteLine($"Baked {stale.Length} of {jobs.Count} jobs into {bundles.Length} bundles in {seconds:0.0} s.");
    }

    private static void InParallel<T>(T[] items, Action<T> work)
    {
        try
        {
            // Hands out one item at a time, so a thread busy with a long job holds no others in
            // reserve.
            var oneByOne = Partitioner.Create(items, EnumerablePartitionerOptions.NoBuffering);
            Parallel.ForEach(oneByOne, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, work);
        }
        catch (AggregateException faults) when (faults.Flatten().InnerException is ContentException fault)
        {
            // Unwrapped so that callers can catch the content fault itself; if the first fault is
            // of another type, the AggregateException passes through.
            throw fault;
        }
    }

    private static void WriteManifest(SortedDictionary<string, string> bundles, string folder)
    {
        var file = Path.Combine(folder, BundleManifest.FileName);
        var manifest = JsonSerializer.SerializeToUtf8Bytes(new { bundles }, Indented);
        // An unchanged manifest is not rewritten and keeps its file time.
        if (!File.Exists(file) || !File.ReadAllBytes(file).SequenceEqual(manifest))
            Archive.Replace(file, manifest);

        // Old bundles go after the new manifest is in place, so the manifest on disk does not list
        // files already deleted.
        var present = Directory.GetFiles(folder, $"*{BundleExtension}");
        foreach (var old in present.Where(bundle => !bundles.ContainsKey(Path.GetFileName(bundle))))
            File.Delete(old);
    }

    /// <summary>
    /// The name is hashed too, so that two jobs with equal inputs do not share a result.
    /// </summary>
    private string ResultOf(BakeJob job) =>
        Path.Combine(cacheFolder, $"{Sources.Hash(job.Name + sources.Fingerprint(job.Inputs))}.zip");

    private IEnumerable<Piece> PiecesOf(BakeJob job)
    {
        var result = ResultOf(job);
        return Archive.EntryNames(result).Select(entry => new Piece(job.Name, result, entry));
    }

    /// <summary>Writes one bundle unless it is up to date, and returns its hash.</summary>
    private string Pack(Piece[] pieces, string file)
    {
        // Different jobs may fill one bundle, but a file name may occur just once in it.
        if (pieces.GroupBy(piece => piece.File).FirstOrDefault(same => same.Count() > 1) is { } twins)
        {
            var makers = string.Join(" and ", twins.Select(piece => piece.Job));
            throw new ContentException(pieces[0].Bundle, twins.Key, $"made by {makers}");
        }

        // Result names contain the input hash, so the recipe changes whenever an asset's inputs
        // do, and also when the order of the pieces changes.
        var recipe = string.Join('\n', pieces.Select(piece => Path.GetFileName(piece.Result) + piece.Entry));
        var hashFile = Path.Combine(cacheFolder, $"{Sources.Hash(recipe)}.hash");
        // The bundle itself is hashed again, so one that was altered or replaced since the last
        // bake is packed anew.
        if (File.Exists(hashFile) && File.Exists(file) && File.ReadAllText(hashFile) is var known &&
            known == Bundle.HashOf(File.ReadAllBytes(file)))
            return known;

        var bundle = Archive.Pack(pieces.Select(piece => (piece.File, Archive.Read(piece.Result, piece.Entry))));
        var hash = Bundle.HashOf(bundle);
        Archive.Replace(file, bundle);
        Archive.Replace(hashFile, System.Text.Encoding.ASCII.GetBytes(hash));
        return hash;
    }

    /// <summary>One asset in a job's cached result, where its entry is "bundle/file".</summary>
    private sealed record Piece(string Job, string Result, string Entry)
    {
        /// <summary>
        /// Splits at the first slash: "bgm1/bgm1.ogg" goes into bundle "bgm1", plus the extension,
        /// as file "bgm1.ogg".
        /// </summary>
        public string Bundle => Entry[..Entry.IndexOf('/')] + BundleExtension;

        public string File => Entry[(Entry.IndexOf('/') + 1)..];
    }
}
