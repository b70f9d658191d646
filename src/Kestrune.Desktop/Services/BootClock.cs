/*
 * Pairs a millisecond count that starts over at each boot with an id that tells boots apart, since
 * counts from different boots cannot be compared. Both choose their source by operating system and
 * fall back to .NET when it gives nothing. No state is kept between calls.
 */
using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32;

namespace Kestrune.Desktop;

/// <summary>The system's clock, with timestamps that count milliseconds from the boot and go on through sleep.</summary>
internal sealed partial class BootClock : TimeProvider
{
    private const int LinuxBootTime = 7;
    private const int MacMonotonic = 6;

    /// <summary>
    /// Elapsed times are divided by this, so both returns of GetTimestamp must be in milliseconds.
    /// </summary>
    public override long TimestampFrequency => 1000;

    /// <summary>When the system does not say, every launch counts as a boot of its own.</summary>
    public static string ReadBootId()
    {
        const string LinuxFile = "/proc/sys/kernel/random/boot_id";
        const string WindowsKey = @"HKEY_LOCAL_MACHINE\SYSTEM\CurrentControlSet\Control\Session Manager" +
            @"\Memory Management\PrefetchParameters";

        string? id = null;
        if (OperatingSystem.IsWindows())
            id = Registry.GetValue(WindowsKey, "BootId", null)?.ToString();
        else if (OperatingSystem.IsMacOS())
            id = ReadSystemText("kern.bootsessionuuid");
        else if (File.Exists(LinuxFile))
            id = File.ReadAllText(LinuxFile).Trim();
        // The fallback differs at every call, even within one launch.
        return id ?? Guid.NewGuid().ToString();
    }

    public override long GetTimestamp()
    {
        // Windows stops at the first test, so libc is never called there.
        if (OperatingSystem.IsWindows() || GetClock(OperatingSystem.IsMacOS() ? MacMonotonic : LinuxBootTime, out var time) != 0)
            return Environment.TickCount64;
        // 12 s and 345,678,901 ns give 12,345.
        return time.Seconds * 1000L + time.Nanoseconds / 1_000_000;
    }

    private static string? ReadSystemText(string name)
    {
        var text = new byte[64];
        var length = (nuint)text.Length;
        // The array starts zeroed, so trimming zeros leaves just the text.
        return GetSystemValue(name, text, ref length, 0, 0) == 0 ? Encoding.ASCII.GetString(text).TrimEnd('\0') : null;
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int GetClock(int clock, out ClockReading time);

    [LibraryImport("libc", EntryPoint = "sysctlbyname", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int GetSystemValue(string name, [Out] byte[] value, ref nuint length, nint newValue, nuint newLength);

    /// <summary>
    /// libc writes straight into this, so field order and widths must match its timespec.
    /// </summary>
    private readonly record struct ClockReading(nint Seconds, nint Nanoseconds);
}
