namespace Kestrune.Playtest;

/// <summary>The small popups, and those that interrupt a run.</summary>
internal sealed class DialogsStop : ITourStop
{
    public void Visit(Tour tour)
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
        game.UntilMode(GameMode.Continue, seconds: 120);
        game.Idle(1.5);
        tour.Shot("break-continue-wait");
        game.Idle(2.5);
        tour.Shot("break-continue");

        game.Manager.GameMode.Change(GameMode.ContinueResumeReady);
        game.Idle(1.7);
        tour.Shot("break-ready");
    }
}
