using System.Runtime.InteropServices;

namespace Kestrune.Playtest;

/// <summary>Keeps the whole process, the software renderer's threads included, to a few of the machine's cores.</summary>
internal static partial class CorePinning
{
    private const int MaskBytes = 128;

    /// <summary>
    /// Keeps every thread of the process, and every thread that it starts from now on, to the first <paramref name="cores"/>
    /// of the cores that it may run on, and tells a software renderer to draw with as many threads. Call it before any
    /// window is opened.
    /// </summary>
    /// <exception cref="PlaytestException">The system is not Linux, or the process may run on fewer cores.</exception>
    public static void KeepTo(int cores)
    {
        if (!OperatingSystem.IsLinux())
            throw new PlaytestException("--cores works only on Linux.");

        var mask = new byte[MaskBytes];
        if (GetAffinity(0, mask.Length, mask) != 0)
            throw new PlaytestException($"The cores of the process cannot be read (error {Marshal.GetLastPInvokeError()}).");
        var allowed = Enumerable.Range(0, MaskBytes * 8).Where(core => (mask[core / 8] & (1 << (core % 8))) != 0).ToList();
        if (allowed.Count < cores)
            throw new PlaytestException($"The process may run on {allowed.Count} cores, fewer than the {cores} asked for.");

        Array.Clear(mask);
        foreach (var core in allowed.Take(cores))
            mask[core / 8] |= (byte)(1 << (core % 8));

        // A thread starts on the cores of the thread that starts it, so once every thread is kept, all later ones are too.
        foreach (var task in Directory.GetDirectories("/proc/self/task"))
        {
            if (int.TryParse(Path.GetFileName(task), out var thread) && SetAffinity(thread, mask.Length, mask) != 0 &&
                File.Exists(Path.Combine(task, "stat")))
                throw new PlaytestException($"Thread {thread} cannot be kept to the cores (error {Marshal.GetLastPInvokeError()}).");
        }

        // Mesa's software renderer starts a thread for each core that it sees unless it is told otherwise; it reads the
        // process's own environment, which .NET does not write through to.
        if (SetEnvironment("LP_NUM_THREADS", cores.ToString(System.Globalization.CultureInfo.InvariantCulture), 1) != 0)
            throw new PlaytestException("The software renderer's threads cannot be set.");
    }

    [LibraryImport("libc", EntryPoint = "sched_getaffinity", SetLastError = true)]
    private static partial int GetAffinity(int thread, nint size, byte[] mask);

    [LibraryImport("libc", EntryPoint = "sched_setaffinity", SetLastError = true)]
    private static partial int SetAffinity(int thread, nint size, byte[] mask);

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnvironment(string name, string value, int overwrite);
}
