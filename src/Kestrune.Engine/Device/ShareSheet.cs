/*
 * Captures the screen during the call, then leaves the writing to a job whose callback logs the
 * path and caption, or the error.
 */
using System.Globalization;

namespace Kestrune.Engine.Device;

/// <summary>The phone's share sheet; on a desktop, a picture in the data folder.</summary>
public static class ShareSheet
{
    public static void ShareScreenshot(string caption)
    {
        if (Runtime.Service<IShell>().CaptureScreen() is not { } png)
        {
            Log.Warning("There is no picture to share.");
            return;
        }

        // Milliseconds keep pictures taken within one second apart, and the invariant culture
        // keeps the player's calendar out of the name.
        var name = string.Create(CultureInfo.InvariantCulture, $"{TrustedClock.DeviceNow:yyyyMMdd-HHmmss-fff}.png");
        var file = Path.Combine(DataFolder.PathOf("shared"), name);
        Job.Run(
            () =>
            {
                // Does nothing if the folder exists; without it the first write would fail.
                Directory.CreateDirectory(Path.GetDirectoryName(file)!);
                File.WriteAllBytes(file, png);
                return file;
            },
            job => Log.Info(job.Error is null ? $"Shared {file}: {caption}" : $"The picture was not shared: {job.Error}"));
    }
}
