using System.Diagnostics;

namespace Kestrune.Playtest;

/// <summary>Starts the programs that are built into this one's folder.</summary>
internal static class Programs
{
    /// <summary>With no one at them, so that a message box closes itself.</summary>
    public static ProcessStartInfo StartInfo(string name, params string[] arguments) =>
        new(Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? $"{name}.exe" : name), arguments)
        {
            Environment = { ["KESTRUNE_UNATTENDED"] = "1" },
        };
}
