/*
 * Lets the game start push notifications and show one by its message.
 */
namespace Kestrune.Game.Services;

/// <summary>Push notifications.</summary>
public interface IPushNotificationsProxy
{
    void Initialize();

    void ShowPushNotifications(string msg);
}
