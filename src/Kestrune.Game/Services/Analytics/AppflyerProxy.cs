namespace Kestrune.Game.Services;

/// <summary>The place of an attribution service. This edition has none, so its events go nowhere.</summary>
public sealed class AppflyerProxy : Component
{
    public static AppflyerProxy Create(SceneObject parent) => parent.Child<AppflyerProxy>();

    public void Initialize() { }

    public void sendEvent(string eventName, IReadOnlyDictionary<string, string> eventValues) { }
}
