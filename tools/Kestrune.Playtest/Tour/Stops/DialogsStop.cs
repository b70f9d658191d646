/*
 * Pictures the popups from home, then plays one run into its pause, continue and ready screens,
 * and a second run with failing adverts. Pause and ready are entered by setting the mode, while
 * the continue screen is awaited.
 */
namespace Kestrune.Playtest;

/// <summary>The small popups, and those that interrupt a run.</summary>
internal sealed class DialogsStop : ITourStop
{
    public void Visit(Tour tour)
    {
        Popups(tour);
        CoinsOnly(tour);
    }

    private static void Popups(Tour tour)
    {
        using var game = TestGame.Returning(coins: 4820, gems: 85, options: tour.Options);
        var view = game.View;
        tour.Popup("dialog-exit", game, view.Exit);
        tour.Popup("dialog-error", game, view.Error);
        tour.Popup("dialog-tour-end", game, view.mandatoryTutorial);
        tour.Popup("dialog-channel-sign-in", game, view.holvaneLogin);
        tour.Popup("dialog-promotion", game, view.QuellinGeneralizeScreen);

        game.InRun(stage: 2).Idle(5);
        game.Manager.GameMode.Change(GameMode.Pause);
        game.Idle(1);
        tour.Shot("break-pause");

        game.Tap(game.Screen<PauseScreen>().buttonResume);
        // Nobody steers after the resume, so waiting is enough to have the car caught.
        game.UntilMode(GameMode.Continue, seconds: 120);
        game.Idle(1.5);
        tour.Shot("break-continue-wait");
        // Makes four seconds in all since the mode changed, against 1.5 for the picture before.
        game.Idle(2.5);
        tour.Shot("break-continue");

        game.Manager.GameMode.Change(GameMode.ContinueResumeReady);
        game.Idle(1.7);
        tour.Shot("break-ready");
    }

    /// <summary>Where no video can be had, coins are the only way on.</summary>
    private static void CoinsOnly(Tour tour)
    {
        // InRun returns the same game, so the using still disposes it.
        using var offline = TestGame.Returning(
            coins: 4820, options: tour.Options with { AdvertFault = Kestrune.Desktop.AdvertFault.LoadFails }).InRun(stage: 2);
        offline.UntilMode(GameMode.Continue, seconds: 120);
        offline.Idle(1.5);
        tour.Shot("break-continue-coins-only");
    }
}
