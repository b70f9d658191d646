using System.Security.Cryptography;

namespace Kestrune.Engine.Storage;

/// <summary>The preference file, its previous good copy and its key, in a folder that only one game may use at a time.</summary>
internal sealed class PreferenceFiles : IDisposable
{
    private readonly string folder;
    private readonly bool isReadOnly;
    private readonly List<string> damaged = [];
    private FileStream? folderLock;
    private byte[] key = [];
    private bool isKeyStored;
    private bool isOtherKeys;
    private byte[]? seen;
    private bool isOutdated;

    /// <param name="isReadOnly">Takes no lock and sets nothing aside: the folder is left exactly as it is.</param>
    /// <exception cref="StorageException">Another game is using the folder, or something in it keeps the save from being
    /// read.</exception>
    public PreferenceFiles(string folder, bool isReadOnly = false)
    {
        this.folder = folder;
        this.isReadOnly = isReadOnly;

        // Before the lock is made, and so before the log and anything else: a save that cannot be read is left as it is,
        // and so is the folder around it.
        RefuseWhatIsInTheWay();
        ReadCopies();
        if (!isReadOnly)
            Attempt(TakeLock);
    }

    private string Current => Path.Combine(folder, "preferences.dat");

    private string Previous => Path.Combine(folder, "preferences.bak");

    private string LockFile => Path.Combine(folder, "game.lock");

    private string KeyFile => Path.Combine(folder, "preferences.key");

    private PlayerText OtherKey => new(
        "popup.system-save-key-other", "The saved game cannot be read with its key, and has been left as it is: {0} does not match it.", KeyFile);

    /// <summary>The newest copy that is whole, and what the player should be told if one was not.</summary>
    /// <exception cref="StorageException">A file is there but cannot be read, so it may well be sound.</exception>
    public (PreferenceSnapshot Snapshot, PlayerText? Notice) Read()
    {
        RefuseWhatIsInTheWay();
        var snapshot = ReadCopies();
        seen = ReadIfPresent(Current);
        var notice = (damaged.Count, snapshot) switch
        {
            (0, _) => null,
            (_, null) => new PlayerText(
                "popup.system-save-damaged-new", "The saved game is damaged and a new one begins. The damaged files are kept in {0}.", folder),
            _ => new PlayerText(
                "popup.system-save-damaged-previous",
                "The saved game was damaged, so the copy before it was loaded. The damaged file is kept in {0}.",
                folder),
        };
        if (!isReadOnly)
            Attempt(SetDamagedAside);
        return (snapshot ?? PreferenceSnapshot.Empty, notice);
    }

    /// <summary>First makes up for whatever the disk refused at the start.</summary>
    /// <exception cref="StorageException">The folder is another game's, or another game has saved in it since.</exception>
    public void Write(PreferenceSnapshot snapshot)
    {
        var wasLocked = folderLock is not null;
        TakeLock();
        if (!wasLocked || isOutdated)
            RefuseAnotherGamesSave();
        SetDamagedAside();
        if (!isKeyStored)
            AtomicFile.Write(KeyFile, key);
        isKeyStored = true;
        AtomicFile.Write(Current, PreferenceCodec.Encode(snapshot, key), Previous);
    }

    public void Dispose() => folderLock?.Dispose();

    /// <summary>A disk that takes no writes must not keep the game from starting; the first save reports it.</summary>
    private static void Attempt(Action change)
    {
        try
        {
            change();
        }
        catch (Exception fault) when (AtomicFile.IsDiskFault(fault)) { }
    }

    /// <summary>
    /// Anything else by the name of a file, such as a folder, is no missing file: taken for one, a key would be made anew and
    /// the good saves set aside as unreadable, or a save passed over in silence. The good copy counts as much as the save:
    /// passed over, every write would fail on it, and the session's progress would be lost at the close. So does the lock, which
    /// every write takes first.
    /// </summary>
    private void RefuseWhatIsInTheWay()
    {
        foreach (var path in (string[])[Current, Previous, KeyFile, LockFile])
        {
            if (Path.Exists(path) && !File.Exists(path))
            {
                throw new StorageException(new PlayerText(
                    "popup.system-save-not-a-file", "The saved game cannot be read, and has been left as it is: {0} is not a file.", path));
            }
        }

        // A save copied without its key is sound, and the key may yet come: taken for damaged, the save would be set aside
        // and a new player's written in its place. The saves are looked at first, as a game writes its key before them.
        if ((File.Exists(Current) || File.Exists(Previous)) && !Path.Exists(KeyFile))
        {
            throw new StorageException(new PlayerText(
                "popup.system-save-key-missing",
                "The saved game cannot be read without its key, and has been left as it is: {0} is missing.",
                KeyFile));
        }
    }

    private static byte[]? ReadIfPresent(string path)
    {
        try
        {
            return File.Exists(path) ? File.ReadAllBytes(path) : null;
        }
        catch (Exception fault) when (AtomicFile.IsDiskFault(fault))
        {
            throw new StorageException(new PlayerText(
                "popup.system-save-unreadable", "The saved game cannot be read, and has been left as it is: {0}", fault.Message));
        }
    }

    private void TakeLock()
    {
        // "Would block" on Linux and macOS; on Windows "lock violation", or "sharing violation" from a build that opened
        // the file for no one else.
        const int LinuxBusy = 11, MacBusy = 35;
        const int WindowsLocked = unchecked((int)0x80070021), WindowsBusy = unchecked((int)0x80070020);
        try
        {
            Directory.CreateDirectory(folder);
            folderLock ??= OpenLock();
        }
        catch (IOException fault) when (fault.HResult is LinuxBusy or MacBusy or WindowsLocked or WindowsBusy)
        {
            throw new StorageException(
                new PlayerText("popup.system-already-running", "The game is already running with the data in {0}.", folder));
        }
    }

    /// <summary>
    /// A game that took no lock at its start, as in a folder that took no writes, may have shared the folder with another
    /// game; whichever wrote last would have overwritten the other's progress. Once it holds the lock, it writes only over
    /// the save that it read.
    /// </summary>
    private void RefuseAnotherGamesSave()
    {
        var now = ReadIfPresent(Current);
        isOutdated |= (now is null) != (seen is null) || !(now ?? []).AsSpan().SequenceEqual(seen);
        if (isOutdated)
        {
            throw new StorageException(new PlayerText(
                "popup.system-save-another-copy",
                "Another copy of the game has saved in {0} since this one started, so this one does not save over it.",
                folder));
        }
    }

    private FileStream OpenLock()
    {
        if (!OperatingSystem.IsWindows())
            return new FileStream(LockFile, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);

        // A file opened for no one else on Windows is also kept from the game by any program that merely reads it, such
        // as a backup tool or a sync client, and the game would say that it is already running when no copy is. Such a
        // program takes no lock on the file's first byte, which only another copy of the game does.
        var file = new FileStream(LockFile, FileMode.OpenOrCreate, FileAccess.Read, FileShare.ReadWrite);
        try
        {
            file.Lock(0, 1);
            return file;
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }

    private void ReadKey()
    {
        var stored = ReadIfPresent(KeyFile);
        isKeyStored = stored?.Length == PreferenceCodec.KeyBytes;

        // A key of a length that no game writes is not the saves' key: replaced, both saves would be set aside as damaged
        // and a new player begun over them.
        if (stored is not null && !isKeyStored && (File.Exists(Current) || File.Exists(Previous)))
            throw new StorageException(OtherKey);

        key = isKeyStored ? stored! : RandomNumberGenerator.GetBytes(PreferenceCodec.KeyBytes);
        if (stored is not null && !isKeyStored)
            damaged.Add(KeyFile);
    }

    /// <summary>The newest copy that is whole, noting those that are damaged.</summary>
    /// <exception cref="StorageException">The key is not the saves' own.</exception>
    private PreferenceSnapshot? ReadCopies()
    {
        damaged.Clear();
        isOtherKeys = false;
        ReadKey();
        var snapshot = ReadCopy(Current) ?? ReadCopy(Previous);

        // As for a missing key: the saves are sound, the key is not theirs, and the right one may yet come back.
        if (snapshot is null && isOtherKeys)
        {
            damaged.Clear();
            throw new StorageException(OtherKey);
        }

        return snapshot;
    }

    private PreferenceSnapshot? ReadCopy(string path)
    {
        if (ReadIfPresent(path) is not { } bytes)
            return null;
        var snapshot = PreferenceCodec.Decode(bytes, key, out var isOtherKey);
        isOtherKeys |= isOtherKey;
        if (snapshot is null)
            damaged.Add(path);
        return snapshot;
    }

    private void SetDamagedAside()
    {
        while (damaged is [var path, ..])
        {
            var unused = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(name => !Path.Exists(name));
            if (File.Exists(path))
                File.Move(path, unused);
            damaged.RemoveAt(0);
        }
    }
}
