/*
 * Opens the settings once, then opens the popup through its manager for each mode, pictures it and
 * goes back before the next.
 */
namespace Kestrune.Playtest;

/// <summary>Every message of the cloud popup, over the settings.</summary>
internal sealed class CloudStop : ITourStop
{
    public void Visit(Tour tour)
    {
        using var game = TestGame.Returning(options: tour.Options);
        game.Tap(game.Screen<SettingButtonScreen>().menu.button);
        foreach (var mode in Enum.GetValues<CloudSyncMode>())
        {
            // A constant moment keeps the pictures independent of the clock.
            game.Manager.Popup.Open(PopupMode.CloudSyncNotification, mode, TextFormat.Moment(new DateTime(2027, 3, 14, 18, 26, 12)));
            game.Idle(1);
            tour.Shot($"cloud-{mode.ToString().ToLowerInvariant()}");
            game.Back();
            game.Idle(0.5);
        }
    }
}
