using System.Collections.Concurrent;
using System.Text;

namespace Kestrune.Engine.Storage;

/// <summary>Appends lines to a file from a thread of its own. A full file becomes NAME.1, replacing the older one.</summary>
/// <remarks>Lines that the disk refuses, or cannot keep up with, are dropped: a record must never hold up the game.</remarks>
public sealed class RotatingFile : IDisposable
{
    private const int MaxWaitingLines = 4096;

    private readonly string path;
    private readonly long maxBytes;
    private readonly BlockingCollection<string> lines = new(MaxWaitingLines);
    private readonly Lock closing = new();
    private readonly Thread writer;
    private FileStream? file;

    public RotatingFile(string path, long maxBytes)
    {
        (this.path, this.maxBytes) = (path, maxBytes);
        writer = new Thread(WriteUntilClosed) { IsBackground = true, Name = Path.GetFileName(path) };
        writer.Start();
    }

    public void WriteLine(string line)
    {
        lock (closing)
        {
            if (!lines.IsAddingCompleted)
                lines.TryAdd(line);
        }
    }

    /// <summary>Returns once the waiting lines are written.</summary>
    public void Dispose()
    {
        lock (closing)
            lines.CompleteAdding();
        writer.Join();
    }

    private void WriteUntilClosed()
    {
        foreach (var line in lines.GetConsumingEnumerable())
        {
            try
            {
                Append(Encoding.UTF8.GetBytes(line + "\n"));
            }
            catch (Exception fault) when (AtomicFile.IsDiskFault(fault))
            {
                Close();
            }
        }

        Close();
    }

    private void Append(byte[] bytes)
    {
        file ??= Open();
        if (file.Position > 0 && file.Position + bytes.Length > maxBytes)
        {
            Close();
            File.Move(path, path + ".1", overwrite: true);
            file = Open();
        }

        file.Write(bytes);
    }

    private FileStream Open()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);
    }

    private void Close()
    {
        file?.Dispose();
        file = null;
    }
}
