using System.Globalization;

namespace Kestrune.Game.Services;

/// <summary>Hands events to the device's analytics service, which on a desktop is a file in the data folder.</summary>
public sealed class FlurryProxy : Component
{
    /// <summary>When each timed event that has not been ended was last logged, in real seconds.</summary>
    private readonly Dictionary<string, double> startTimes = [];

    public static FlurryProxy Create(SceneObject parent) => parent.Child<FlurryProxy>();

    /// <summary>
    /// On a phone this starts the analytics service with crash reporting, verbose logging, messaging and the
    /// <see cref="IEvnAnalysticsValues.FLURRY_API_KEY"/>. That service is the platform's; ours is a file in the data folder,
    /// which needs none of them, so only the line that says the service has started is left.
    /// </summary>
    public void Initialize() => Log.Info("Analytics started.");

    public void LogEvent(string eventId, bool timed) => LogEvent(eventId, parameters: null, timed);

    public void LogEvent(string eventId, IReadOnlyDictionary<string, string>? parameters = null, bool timed = false)
    {
        if (timed)
            startTimes[eventId] = GameTime.RealNow;
        AnalyticsSink.Record(eventId, parameters);
    }

    /// <summary>Records a timed event again, with the "seconds" that it lasted. One that is not running is ignored.</summary>
    public void EndTimedEvent(string eventId, IReadOnlyDictionary<string, string>? parameters = null)
    {
        if (!startTimes.Remove(eventId, out var start))
            return;
        var ended = parameters?.ToDictionary() ?? [];
        ended["seconds"] = (GameTime.RealNow - start).ToString("0.0", CultureInfo.InvariantCulture);
        AnalyticsSink.Record(eventId, ended);
    }
}
