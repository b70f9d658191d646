/*
 * Opens at OpenSpeed whatever the sync mode; the saved time goes unread.
 */
namespace Kestrune.Game.UI.Screens;

public sealed class PopupCloudSyncNotificationScreen : PopupScreen
{
    public void Show(CloudSyncMode mode, string lastSavedTime) => Show(OpenSpeed);
}
