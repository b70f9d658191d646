namespace Kestrune.Engine.Storage;

/// <summary>Writes files that appear whole or not at all, whenever the process or the power stops.</summary>
public static class AtomicFile
{
    /// <summary>Writes a file that only its owner can read. What it replaces moves to <paramref name="backup"/>.</summary>
    public static void Write(string path, ReadOnlySpan<byte> data, string? backup = null)
    {
        var temporary = path + ".tmp";
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write, BufferSize = 0 };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        try
        {
            using (var file = new FileStream(temporary, options))
            {
                file.Write(data);
                file.Flush(flushToDisk: true);
            }

            if (backup is not null && File.Exists(path))
                File.Replace(temporary, path, backup);
            else
                File.Move(temporary, path, overwrite: true);
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            // A full disk stays full while the part that was written lies there.
            DeleteQuietly(temporary);
            throw;
        }
    }

    /// <summary>Whether an exception means that the disk refused, as opposed to a fault in the program.</summary>
    public static bool IsDiskFault(Exception exception) => exception is IOException or UnauthorizedAccessException;

    private static void DeleteQuietly(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception fault) when (IsDiskFault(fault)) { }
    }
}
