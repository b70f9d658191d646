/*
 * Passes push-notification requests to the plug-in through NativeCall.Send and drops the result,
 * so a caller learns nothing of success.
 */
namespace Kestrune.Game.Services;

/// <summary>The native calls for push notifications.</summary>
public static class NimbraPushNotificationsNativeHelper
{
    public static void Nimbra_InitializePushNotifications() => NativeCall.Send("Android_InitializePushNotifications");

    public static void Nimbra_ShowPushNotifications(string message) =>
        NativeCall.Send("Android_ShowPushNotifications", [message]);
}
