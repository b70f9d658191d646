/*
 * Create attaches the component to a child of the given parent; events logged through it are
 * dropped, timed or not.
 */
namespace Kestrune.Game.Services;

public sealed class FlurryProxy : Component
{
    public static FlurryProxy Create(SceneObject parent) => parent.Child<FlurryProxy>();

    public void Initialize() { }

    public void LogEvent(string eventId, IReadOnlyDictionary<string, string> parameters, bool timed = false) { }
}
