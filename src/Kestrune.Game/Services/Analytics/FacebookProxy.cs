namespace Kestrune.Game.Services;

/// <summary>The place of a social network's analytics. This edition has none, so its events go nowhere.</summary>
public sealed class FacebookProxy : Component
{
    public static FacebookProxy Create(SceneObject parent) => parent.Child<FacebookProxy>();

    public void Initialize() { }

    public void LogAppEvent(string logEvent, float? valueToSum, IReadOnlyDictionary<string, object> parameters) { }
}
