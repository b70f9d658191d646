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
        if (!isReadOnly)
            Attempt(TakeLock);
    }

    private string Current => Path.Combine(folder, "preferences.dat");

    private string Previous => Path.Combine(folder, "preferences.bak");

    private string LockFile => Path.Combine(folder, "game.lock");

    private string KeyFile => Path.Combine(folder, "preferences.key");

    /// <summary>The newest copy that is whole, and what the player should be told if one was not.</summary>
    /// <exception cref="StorageException">A file is there but cannot be read, so it may well be sound.</exception>
    public (PreferenceSnapshot Snapshot, string? Notice) Read()
    {
        RefuseWhatIsInTheWay();
        ReadKey();
        var snapshot = ReadCopy(Current) ?? ReadCopy(Previous);
        var notice = (damaged.Count, snapshot) switch
        {
            (0, _) => null,
            (_, null) => $"The saved game is damaged and a new one begins. The damaged files are kept in {folder}.",
            _ => $"The saved game was damaged, so the copy before it was loaded. The damaged file is kept in {folder}.",
        };
        if (!isReadOnly)
            Attempt(SetDamagedAside);
        return (snapshot ?? PreferenceSnapshot.Empty, notice);
    }

    /// <summary>First makes up for whatever the disk refused at the start.</summary>
    public void Write(PreferenceSnapshot snapshot)
    {
        TakeLock();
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
                throw new StorageException($"The saved game cannot be read, and has been left as it is: {path} is not a file.");
        }

        // A save copied without its key is sound, and the key may yet come: taken for damaged, the save would be set aside
        // and a new player's written in its place. The saves are looked at first, as a game writes its key before them.
        if ((File.Exists(Current) || File.Exists(Previous)) && !Path.Exists(KeyFile))
        {
            throw new StorageException(
                $"The saved game cannot be read without its key, and has been left as it is: {KeyFile} is missing.");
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
            throw new StorageException($"The saved game cannot be read, and has been left as it is: {fault.Message}");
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
            throw new StorageException($"The game is already running with the data in {folder}.");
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
        key = isKeyStored ? stored! : RandomNumberGenerator.GetBytes(PreferenceCodec.KeyBytes);
        if (stored is not null && !isKeyStored)
            damaged.Add(KeyFile);
    }

    private PreferenceSnapshot? ReadCopy(string path)
    {
        if (ReadIfPresent(path) is not { } bytes)
            return null;
        var snapshot = PreferenceCodec.Decode(bytes, key);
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
