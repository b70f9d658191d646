using System.Diagnostics;

namespace Kestrune.Desktop;

/// <summary>The clock that steps and sound share, in seconds.</summary>
internal static class SteadyClock
{
    public static double Now => (double)Stopwatch.GetTimestamp() / Stopwatch.Frequency;

    public static void Sleep(double seconds) => SDL_DelayNS((ulong)(Math.Max(seconds, 0) * 1e9));
}
