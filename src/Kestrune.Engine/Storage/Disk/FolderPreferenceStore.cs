namespace Kestrune.Engine.Storage;

/// <summary>Keeps the preferences in a folder. A thread of its own writes the newest state, and retries on failure.</summary>
public sealed class FolderPreferenceStore : IPreferenceStore, IDisposable
{
    private static readonly TimeSpan RetryInterval = TimeSpan.FromMilliseconds(500);

    /// <summary>
    /// How long the last save waits for another program to let go of the files. A sync client, a backup tool or a virus
    /// scanner that reads the save makes its replacement fail on Windows for as long as it holds it, mostly a second or two.
    /// </summary>
    private static readonly TimeSpan ClosingPatience = TimeSpan.FromSeconds(5);

    private static readonly TimeSpan ClosingRetryInterval = TimeSpan.FromMilliseconds(100);

    private readonly string folder;
    private readonly PreferenceFiles files;
    private readonly Action<PlayerText> notify;
    private readonly AutoResetEvent wake = new(false);
    private readonly Lock writing = new();
    private readonly Thread writer;
    private PreferenceSnapshot? pending;
    private PlayerText? failure;
    private volatile bool isClosing;

    /// <param name="folder">Made if it is missing.</param>
    /// <param name="notify">Gets each message for the player, on any thread.</param>
    /// <exception cref="StorageException">Another game is using the folder, or the save is there but cannot be read.</exception>
    public FolderPreferenceStore(string folder, Action<string> notify)
        : this(text => notify(text.ToString()), folder)
    {
    }

    private FolderPreferenceStore(Action<PlayerText> notify, string folder)
    {
        this.notify = notify;
        this.folder = folder;
        files = new PreferenceFiles(folder);
        writer = new Thread(WriteUntilClosed) { IsBackground = true, Name = "preferences" };
        writer.Start();
    }

    /// <summary>As the constructor, with each message as a text that can be put in the player's language.</summary>
    /// <exception cref="StorageException">Another game is using the folder, or the save is there but cannot be read.</exception>
    public static FolderPreferenceStore Telling(string folder, Action<PlayerText> notify) => new(notify, folder);

    internal TimeProvider Time { get; init; } = TimeProvider.System;

    internal Action<TimeSpan> Rest { get; init; } = Thread.Sleep;

    /// <summary>
    /// Reads the save in a folder that no game is using, and leaves the folder exactly as it was: no lock is made and
    /// nothing damaged is set aside.
    /// </summary>
    /// <param name="notify">Gets the message for the player, if there is one.</param>
    /// <exception cref="StorageException">The save is there but cannot be read.</exception>
    public static PreferenceSnapshot Peek(string folder, Action<string> notify)
    {
        using var files = new PreferenceFiles(folder, isReadOnly: true);
        var (snapshot, notice) = files.Read();
        if (notice is not null)
            notify(notice.ToString());
        return snapshot;
    }

    /// <exception cref="StorageException">The save is there but cannot be read.</exception>
    public PreferenceSnapshot Load()
    {
        var (snapshot, notice) = files.Read();
        if (notice is not null)
            notify(notice);
        return snapshot;
    }

    public void Save(PreferenceSnapshot snapshot)
    {
        Volatile.Write(ref pending, snapshot);
        wake.Set();
    }

    /// <summary>Writes what is waiting, on the calling thread. False when the disk refused it.</summary>
    public bool Flush()
    {
        lock (writing)
        {
            if (Interlocked.Exchange(ref pending, null) is not { } snapshot)
                return true;
            try
            {
                files.Write(snapshot);
                failure = null;
            }
            catch (Exception fault) when (AtomicFile.IsDiskFault(fault) || fault is StorageException)
            {
                Interlocked.CompareExchange(ref pending, snapshot, null);

                // Told again only for a new reason: one that changes, as when the lock is let go and another game's save
                // is found, is news to the player.
                var reason = ReasonOf(fault);
                if (reason.ToString() != failure?.ToString())
                {
                    notify(new PlayerText(
                        "popup.system-save-failing", "Your progress cannot be saved at the moment. The game will keep trying.\n{0}",
                        reason));
                }

                failure = reason;
            }

            return failure is null;
        }
    }

    /// <summary>Writes what is waiting before the game ends, trying again for a few seconds. False when it never went.</summary>
    /// <remarks>Two tries a few milliseconds apart would lose the session to a program that reads the save just then.</remarks>
    /// <param name="betweenTries">Runs between one try and the next, as the window's events must.</param>
    public bool FlushBeforeClosing(Action? betweenTries = null)
    {
        var start = Time.GetTimestamp();
        while (!Flush())
        {
            if (Time.GetElapsedTime(start) >= ClosingPatience)
                return false;
            betweenTries?.Invoke();
            Rest(ClosingRetryInterval);
        }

        return true;
    }

    /// <summary>Why the last write failed; null once one went.</summary>
    public PlayerText? Failure => failure;

    public void Dispose()
    {
        if (isClosing)
            return;
        isClosing = true;
        wake.Set();
        writer.Join();
        Flush();
        files.Dispose();
    }

    /// <summary>
    /// Why a write failed, for the player. A program that holds the save, which is Windows' "sharing violation" or "lock
    /// violation", is named as such: the system's own words name no program and suggest no remedy, and the player can close
    /// a sync client or wait for a virus scanner.
    /// </summary>
    private PlayerText ReasonOf(Exception fault)
    {
        const int SharingViolation = unchecked((int)0x80070020), LockViolation = unchecked((int)0x80070021);
        return fault switch
        {
            StorageException refused => refused.Text,
            IOException { HResult: SharingViolation or LockViolation } => new PlayerText(
                "popup.system-save-held",
                "Another program, such as a sync client or a virus scanner, is using the save in {0}.",
                folder),
            _ => new PlayerText("", "{0}", fault.Message),
        };
    }

    private void WriteUntilClosed()
    {
        while (!isClosing)
            wake.WaitOne(Flush() ? Timeout.InfiniteTimeSpan : RetryInterval);
    }
}
