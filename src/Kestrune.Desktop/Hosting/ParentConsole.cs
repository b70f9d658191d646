using System.Runtime.InteropServices;

namespace Kestrune.Desktop;

/// <summary>
/// The program is a windowed one on Windows, so that no console window stands beside the game, whose closing would end
/// the game without its last save. Started from a terminal, it still writes there.
/// </summary>
internal static partial class ParentConsole
{
    private const int ParentProcess = -1;
    private const int ErrorOutput = -12;
    private const int UnknownKind = 0;

    /// <summary>Call before anything is written: the console's streams are opened with the first line.</summary>
    public static void Attach()
    {
        // Output sent to a file or a pipe already has somewhere to go.
        if (OperatingSystem.IsWindows() && GetFileType(GetStdHandle(ErrorOutput)) == UnknownKind)
            AttachConsole(ParentProcess);
    }

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int processId);

    [LibraryImport("kernel32.dll")]
    private static partial nint GetStdHandle(int kind);

    [LibraryImport("kernel32.dll")]
    private static partial int GetFileType(nint handle);
}
