/*
 * Implements IPushNotificationsProxy by handing both calls straight to the native helper; it keeps
 * no state and listens for no reply.
 */
using static Kestrune.Game.Services.NimbraPushNotificationsNativeHelper;

namespace Kestrune.Game.Services;

/// <summary>Push notifications, through the native plug-in.</summary>
public sealed class NativePushNotificationsProxy : Component, IPushNotificationsProxy
{
    /// <summary>
    /// Typed as the interface, so callers do not depend on the component.
    /// </summary>
    public static IPushNotificationsProxy Create(SceneObject parent) => parent.Child<NativePushNotificationsProxy>();

    public void Initialize() => Nimbra_InitializePushNotifications();

    public void ShowPushNotifications(string msg) => Nimbra_ShowPushNotifications(msg);
}
