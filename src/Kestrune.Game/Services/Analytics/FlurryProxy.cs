namespace Kestrune.Game.Services;

/// <summary>Hands events to the device's analytics service, which on a desktop is a file in the data folder.</summary>
public sealed class FlurryProxy : Component
{
    public static FlurryProxy Create(SceneObject parent) => new SceneObject(nameof(FlurryProxy), parent).Add<FlurryProxy>();

    public void Initialize() => Log.Info("Analytics started.");

    /// <summary>
    /// Every event is recorded with its time, so the length of a timed one can be read from the event that ends it.
    /// </summary>
    public void LogEvent(string eventId, IReadOnlyDictionary<string, string>? parameters = null) =>
        AnalyticsSink.Record(eventId, parameters);
}
