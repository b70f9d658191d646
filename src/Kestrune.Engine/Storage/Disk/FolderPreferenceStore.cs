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

    private readonly PreferenceFiles files;
    private readonly Action<string> notify;
    private readonly AutoResetEvent wake = new(false);
    private readonly Lock writing = new();
    private readonly Thread writer;
    private PreferenceSnapshot? pending;
    private bool isFailing;
    private volatile bool isClosing;

    /// <param name="folder">Made if it is missing.</param>
    /// <param name="notify">Gets each message for the player, on any thread.</param>
    /// <exception cref="StorageException">Another game is using the folder, or the save is there but cannot be read.</exception>
    public FolderPreferenceStore(string folder, Action<string> notify)
    {
        this.notify = notify;
        files = new PreferenceFiles(folder);
        writer = new Thread(WriteUntilClosed) { IsBackground = true, Name = "preferences" };
        writer.Start();
    }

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
            notify(notice);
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
                isFailing = false;
            }
            catch (Exception fault) when (AtomicFile.IsDiskFault(fault) || fault is StorageException)
            {
                Interlocked.CompareExchange(ref pending, snapshot, null);
                if (!isFailing)
                    notify($"Your progress cannot be saved at the moment. The game will keep trying.\n{fault.Message}");
                isFailing = true;
            }

            return !isFailing;
        }
    }

    /// <summary>Writes what is waiting before the game ends, trying again for a few seconds. False when it never went.</summary>
    /// <remarks>Two tries a few milliseconds apart would lose the session to a program that reads the save just then.</remarks>
    public bool FlushBeforeClosing()
    {
        var start = Time.GetTimestamp();
        while (!Flush())
        {
            if (Time.GetElapsedTime(start) >= ClosingPatience)
                return false;
            Rest(ClosingRetryInterval);
        }

        return true;
    }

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

    private void WriteUntilClosed()
    {
        while (!isClosing)
            wake.WaitOne(Flush() ? Timeout.InfiniteTimeSpan : RetryInterval);
    }
}
