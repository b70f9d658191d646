namespace Kestrune.Game.UI.Screens;

public sealed class PopupCloudSyncNotificationScreen : PopupScreen
{
}
