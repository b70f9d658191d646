using System.Text.Json;

namespace Kestrune.Engine.Device;

/// <summary>Turns analytics events into lines of JSON for the host to keep. Nothing leaves the machine.</summary>
public sealed class AnalyticsSink(Action<string> writeLine)
{
    public static void Record(string name, IReadOnlyDictionary<string, string>? parameters = null)
    {
        if (Runtime.Find<AnalyticsSink>() is { } sink)
            sink.Write(name, parameters ?? new Dictionary<string, string>());
    }

    private void Write(string name, IReadOnlyDictionary<string, string> parameters) =>
        writeLine(JsonSerializer.Serialize(new { time = TrustedClock.Now.ToUniversalTime(), @event = name, parameters }));
}
