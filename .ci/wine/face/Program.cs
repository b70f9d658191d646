using System.Diagnostics;
using System.Runtime.InteropServices;

// "description|company|icons": the description and the company of the version record, and the icons that the file holds.
var program = FileVersionInfo.GetVersionInfo(args[0]);
Console.WriteLine($"{program.FileDescription}|{program.CompanyName}|{Shell.CountIcons(args[0])}");

internal static partial class Shell
{
    public static uint CountIcons(string file) => ExtractIconEx(file, -1, 0, 0, 0);

    [LibraryImport("shell32.dll", EntryPoint = "ExtractIconExW", StringMarshalling = StringMarshalling.Utf16)]
    private static partial uint ExtractIconEx(string file, int index, nint large, nint small, uint count);
}
