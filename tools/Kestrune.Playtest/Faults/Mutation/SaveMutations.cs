/*
 * Each try builds its own folder or game from one sample save, damages one thing in it, and checks
 * what the game makes of the result. A single random draw chooses the target: half of the tries
 * hit a file, two fifths a document, and a tenth a flag. The result is true when the damage was
 * noticed, by a message from the store or an alert in the game, and false when play went on
 * without one. A broken promise, such as a lost save, ends in a PlaytestException.
 */
namespace Kestrune.Playtest;

/// <summary>Damages the files of a save, one of its four documents, or one of its flags and timers.</summary>
internal sealed class SaveMutations : IMutationTarget
{
    /// <summary>
    /// The main file stands here twice, so half of the picks fall on it and a quarter on each of
    /// the others.
    /// </summary>
    private static readonly string[] Files = ["preferences.dat", "preferences.dat", "preferences.bak", "preferences.key"];

    private readonly PreferenceSnapshot save = Visit.SampleSave();

    public bool Try(Mutator mutator) => mutator.Random.Value switch
    {
        < 0.5f => DamageFile(mutator),
        < 0.9f => DamageDocument(mutator),
        _ => DamageFlag(mutator),
    };

    public void Dispose() { }

    /// <summary>
    /// Replaces a value only where the key already exists, so a caller can pass the same key to
    /// both tables without adding it to the wrong one.
    /// </summary>
    private static Dictionary<string, string> With(IReadOnlyDictionary<string, string> table, string key, string value) =>
        table.ContainsKey(key) ? new(table) { [key] = value } : new(table);

    private bool DamageFile(Mutator mutator)
    {
        using var folder = new TemporaryFolder();
        OpenAndSave(folder.Path, _ => save);
        OpenAndSave(folder.Path, _ => save);
        var name = mutator.Random.Pick(Files);
        mutator.Note(name);
        var path = Path.Combine(folder.Path, name);
        File.WriteAllBytes(path, mutator.Bytes(File.ReadAllBytes(path)));
        var before = Directory.GetFiles(folder.Path, "preferences.*").Select(File.ReadAllBytes).ToArray();

        var loaded = PreferenceSnapshot.Empty;
        bool isTold;
        try
        {
            // The callback stores what was loaded before the save is written back. If loading
            // throws, the snapshot stays empty.
            isTold = OpenAndSave(folder.Path, found => loaded = found);
        }
        catch (StorageException) when (name == "preferences.key")
        {
            // A key that is not the saves' own is said, and nothing is changed.
            var kept = Directory.GetFiles(folder.Path, "preferences.*").Select(File.ReadAllBytes).ToArray();
            var isKept = kept.Length == before.Length && kept.Zip(before).All(pair => pair.First.SequenceEqual(pair.Second));
            return isKept ? true : throw new PlaytestException("The save was changed.");
        }

        // The count is checked first because Documents looks up each key and would throw on an
        // empty table.
        if (loaded.Encrypted.Count > 0 && Visit.Documents(loaded).SequenceEqual(Visit.Documents(save)))
            return isTold;

        // Only the loss of the key loses the save, and then both copies must still be there.
        var after = Directory.GetFiles(folder.Path).Select(File.ReadAllBytes).ToArray();
        // Contents are compared without regard to names, so a copy that was moved aside within the
        // folder still counts as kept.
        var areKept = before.All(old => after.Any(old.SequenceEqual));
        return isTold && areKept && name == "preferences.key" ? true : throw new PlaytestException("The save is lost.");
    }

    /// <summary>True when the store had something to tell the player.</summary>
    private static bool OpenAndSave(string folder, Func<PreferenceSnapshot, PreferenceSnapshot> play)
    {
        var isTold = false;
        using var store = new FolderPreferenceStore(folder, _ => isTold = true);
        store.Save(play(store.Load()));
        return isTold;
    }

    private bool DamageDocument(Mutator mutator)
    {
        var key = mutator.Random.Pick(UserStorage.Key, WorldStorage.Key, StoreStorage.Key, UpgradeStorage.Key);
        mutator.Note(key);
        var damaged = mutator.Json(save.Encrypted[key]);
        using var game = Visit.Launch(save with { Encrypted = With(save.Encrypted, key, damaged) });
        game.Until("the content is loaded", () => game.IsLoaded);
        game.Idle(0.5);
        if (game.Session.Shell.Alerts.Count == 0)
        {
            Visit.LookAround(game);
            return false;
        }

        if (Holdings.Live != Holdings.In(save))
            throw new PlaytestException($"The good copy was not restored: {Holdings.Live}.");
        // An empty text is exempt from this check; other damaged texts must still be found among
        // the stored values.
        if (damaged != "" && !game.Session.Store.Load().Encrypted.Values.Contains(damaged))
            throw new PlaytestException("The damaged text was not kept.");
        return true;
    }

    private bool DamageFlag(Mutator mutator)
    {
        // Sorting gives the pick a fixed order, so the same random draw lands on the same flag
        // whatever order the dictionaries yield.
        var flags = save.Plain.Concat(save.Encrypted.Where(pair => !pair.Key.StartsWith(Game.Data.Storage.PREFIX, StringComparison.Ordinal)));
        var (key, value) = mutator.Random.Pick([.. flags.OrderBy(pair => pair.Key, StringComparer.Ordinal)]);
        var damaged = mutator.Random.Value < 0.5f ? mutator.Text(value) : mutator.Random.Pick("-1", "99", "2147483647", "True");
        mutator.Note($"{key} = {damaged}");
        using var game = Visit.Launch(new(With(save.Plain, key, damaged), With(save.Encrypted, key, damaged)));
        Visit.LookAround(game);
        return false;
    }
}
