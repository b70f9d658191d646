using System.Security.AccessControl;
using System.Security.Principal;

namespace Kestrune.Engine.Storage;

/// <summary>Writes files that appear whole or not at all, whenever the process or the power stops.</summary>
public static class AtomicFile
{
    /// <summary>Writes a file that only its owner can read. What it replaces moves to <paramref name="backup"/>.</summary>
    /// <remarks>
    /// A link is written through to its file: replaced, the link would become a plain file and what it points to, such as
    /// a save kept in a synchronised folder, would never be written again.
    /// </remarks>
    public static void Write(string path, ReadOnlySpan<byte> data, string? backup = null)
    {
        path = Target(path);
        var temporary = path + ".tmp";
        try
        {
            using (var file = CreateForOwner(temporary))
            {
                file.Write(data);
                file.Flush(flushToDisk: true);
            }

            if (backup is not null && File.Exists(path))
                Replace(temporary, path, Target(backup));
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

    /// <summary>The file at the end of the links, or the path itself.</summary>
    private static string Target(string path) => new FileInfo(path).LinkTarget is null
        ? path
        : File.ResolveLinkTarget(path, returnFinalTarget: true)!.FullName;

    /// <summary>A file and its backup that links keep in different folders cannot be swapped in one move.</summary>
    private static void Replace(string temporary, string path, string backup)
    {
        if (Path.GetDirectoryName(path) == Path.GetDirectoryName(backup))
        {
            File.Replace(temporary, path, backup);
            return;
        }

        Write(backup, File.ReadAllBytes(path));
        File.Move(temporary, path, overwrite: true);
    }

    private static FileStream CreateForOwner(string path)
    {
        if (!OperatingSystem.IsWindows())
        {
            return new FileStream(path, new FileStreamOptions
            {
                Mode = FileMode.Create,
                Access = FileAccess.Write,
                BufferSize = 0,
                UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite,
            });
        }

        // Windows gives a new file the rights of its folder, which lets every user read it in a folder such as C:\Games,
        // key file and all. A list of rights of its own, not taken from the folder, keeps the file to the user.
        var user = WindowsIdentity.GetCurrent().User!;
        var rights = new FileSecurity();
        rights.SetOwner(user);
        rights.SetAccessRuleProtection(isProtected: true, preserveInheritance: false);
        rights.AddAccessRule(new FileSystemAccessRule(user, FileSystemRights.FullControl, AccessControlType.Allow));
        // A buffer of one byte is none.
        return new FileInfo(path).Create(FileMode.Create, FileSystemRights.Write, FileShare.Read, 1, FileOptions.None, rights);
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
