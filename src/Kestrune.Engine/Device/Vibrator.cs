namespace Kestrune.Engine.Device;

/// <summary>
/// The phone's vibrator service, as its newer systems offer it (one shots with an amplitude, waveforms); on a desktop, a
/// line in the log.
/// </summary>
public static class Vibrator
{
    /// <summary>What the service reports as its default amplitude: −1, the device's own strength.</summary>
    public static int DefaultAmplitude => -1;

    /// <param name="amplitude">1 to 255, or −1 for the device's own strength.</param>
    public static void Vibrate(long milliseconds, int amplitude) =>
        Log.Info($"Vibrate {milliseconds} ms at amplitude {amplitude}");

    /// <param name="timings">Milliseconds off and on in turn, beginning with off.</param>
    /// <param name="repeat">The index to repeat from, or −1 to play the waveform once.</param>
    public static void Vibrate(long[] timings, int repeat) =>
        Log.Info($"Vibrate {string.Join(", ", timings)} ms, repeat {repeat}");
}
