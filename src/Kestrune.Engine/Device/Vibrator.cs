namespace Kestrune.Engine.Device;

/// <summary>The phone's vibrator; on a desktop, a line in the log.</summary>
public static class Vibrator
{
    public static void Vibrate(long milliseconds) => Log.Info($"Vibrate {milliseconds} ms");

    /// <param name="pattern">Milliseconds off and on in turn, beginning with off.</param>
    public static void Vibrate(long[] pattern) => Log.Info($"Vibrate {string.Join(", ", pattern)} ms");
}
