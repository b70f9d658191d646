/*
 * Prints what Windows can read from the program file named by the first argument, without running
 * it. The first line of output joins fields of the version record with the icon count, and the
 * rest is the manifest text. Shell wraps the native calls behind both results.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text;

// "description|company|icons|original file name|internal name": the description, the company and the names of the version
// record, and the icons that the file holds. Then the manifest that Windows reads before the program runs.
var program = FileVersionInfo.GetVersionInfo(args[0]);
Console.WriteLine(
    $"{program.FileDescription}|{program.CompanyName}|{Shell.CountIcons(args[0])}|{program.OriginalFilename}|{program.InternalName}");
Console.WriteLine(Shell.Manifest(args[0]));

internal static partial class Shell
{
    /// <summary>
    /// Maps the file as plain data, so its entry point does not run and its resources can still be
    /// looked up.
    /// </summary>
    private const uint AsData = 2;
    private const nint ManifestKind = 24;
    private const nint ProgramsManifest = 1;

    /// <summary>
    /// Index -1 with no icon arrays makes the call return the number of icons instead of extracting
    /// them.
    /// </summary>
    public static uint CountIcons(string file) => ExtractIconEx(file, -1, 0, 0, 0);

    public static unsafe string Manifest(string file)
    {
        var module = LoadLibraryEx(file, 0, AsData);
        var found = FindResource(module, ProgramsManifest, ManifestKind);
        // A program without an embedded manifest gives an empty text, not an error.
        if (found == 0)
            return "";
        var size = SizeofResource(module, found);
        // A resource has no terminating zero, so the length must come from SizeofResource.
        return Encoding.UTF8.GetString((byte*)LockResource(LoadResource(module, found)), (int)size);
    }

    [LibraryImport("shell32.dll", EntryPoint = "ExtractIconExW", StringMarshalling = StringMarshalling.Utf16)]
    private static partial uint ExtractIconEx(string file, int index, nint large, nint small, uint count);

    [LibraryImport("kernel32.dll", EntryPoint = "LoadLibraryExW", StringMarshalling = StringMarshalling.Utf16)]
    private static partial nint LoadLibraryEx(string file, nint reserved, uint flags);

    [LibraryImport("kernel32.dll", EntryPoint = "FindResourceW")]
    private static partial nint FindResource(nint module, nint name, nint kind);

    [LibraryImport("kernel32.dll")]
    private static partial uint SizeofResource(nint module, nint resource);

    [LibraryImport("kernel32.dll")]
    private static partial nint LoadResource(nint module, nint resource);

    [LibraryImport("kernel32.dll")]
    private static partial nint LockResource(nint data);
}
