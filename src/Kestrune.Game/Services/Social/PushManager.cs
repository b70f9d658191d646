/*
 * Keeps two push ids, empty until Initialize copies them from the current build settings.
 */
namespace Kestrune.Game.Services;

/// <summary>Holds the edition's push-notification ids. No push service is contacted.</summary>
public sealed class PushManager : Element
{
    public string appId { get; private set; } = "";

    public string _googleProjectNumber { get; private set; } = "";

    /// <summary>
    /// Reuses the manager that SceneCache finds, and otherwise adds a new scene object to carry
    /// one.
    /// </summary>
    public static PushManager GetInstance() =>
        SceneCache<PushManager>.Find() ?? Scene.Add(new SceneObject(nameof(PushManager))).Add<PushManager>();

    public void Initialize() =>
        (appId, _googleProjectNumber) = (BuildSettings.Current.PushAppId, BuildSettings.Current.PushProjectNumber);
}
