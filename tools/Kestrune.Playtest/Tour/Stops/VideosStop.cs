/*
 * Plays the house clip from its offer to the wait for the next one, then shows the popups around
 * it, all in one session.
 */
namespace Kestrune.Playtest;

/// <summary>The house clip and the popups around it.</summary>
internal sealed class VideosStop : ITourStop
{
    public void Visit(Tour tour)
    {
        using var game = TestGame.Returning(coins: 4820, gems: 85, options: tour.Options);
        var view = game.View;
        game.UntilVideoIsReady();
        game.Idle(1);
        tour.Shot("video-offer");
        game.Tap(view.AD.buttonAD);
        game.Idle(1.4);
        tour.Shot("video-clip");
        // Adds to the 1.4 seconds above, so this picture falls 5.8 seconds after the tap.
        game.Idle(4.4);
        tour.Shot("video-clip-end");
        game.WatchVideo();
        // The clip has been used up, so the next must be ready before the offer is pictured again.
        game.UntilVideoIsReady();
        game.Idle(1);
        tour.Shot("video-offer-resting");

        view.noVideoAD.Show(callback: null);
        game.Idle(0.8);
        tour.Shot("video-none");
        game.Idle(1);
        tour.Popup("video-no-trial", game, view.TryNoVideoAD);
        tour.Popup("cars-save", game, view.saveLoadCar, () => view.saveLoadCar.Show(isSave: true));
        tour.Popup("cars-load", game, view.saveLoadCar, () => view.saveLoadCar.Show(isSave: false));
    }
}
