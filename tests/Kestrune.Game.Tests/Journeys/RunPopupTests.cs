/*
 * Checks the popups and panels that surround a run: the count before it resumes, the offer to
 * continue, the pause of a trial and the song panel of a challenge. Most tests let an undriven run
 * fail to reach GameMode.Continue, then go on by video or coins. Several assertions depend on
 * exact waiting times, because what they check is an animation or a count in progress, so the Idle
 * calls are part of the test.
 */
using Kestrune.Desktop;

namespace Kestrune.Game.Tests.Journeys;

public sealed class RunPopupTests
{
    [Fact]
    public void The_ready_count_starts_again_from_three_when_the_game_was_away()
    {
        using var game = TestGame.Returning().InRun(stage: 2);
        game.UntilMode(GameMode.Continue, seconds: 120);
        game.UntilVideoIsReady();
        game.Tap(game.Screen<ContinueScreen>().buttonContinueForAd);
        game.WatchVideo();
        var count = game.Screen<PopupReadyScreen>().textCounter;
        // Waiting for 2 makes sure that the count has visibly begun, so a 3 after the absence can
        // only be a fresh start.
        game.Until("the count is at 2", () => count.Text == "2", seconds: 5);

        game.Session.Background(TimeSpan.FromSeconds(5));
        game.Session.Step(2);
        Assert.Equal("3", count.Text);
        game.Idle(2.5);
        // After 2.5 seconds the count must still be running, and it must end within one more. A
        // count that had carried on from 2 would already be over.
        Assert.Equal(GameMode.ContinueResumeReady, game.Mode);
        game.UntilMode(GameMode.ContinueResume, seconds: 1);
    }

    [Fact]
    public void The_coin_button_stays_under_the_pointer_when_the_next_video_loads_and_makes_room_once_it_has_left()
    {
        using var game = TestGame.Returning(coins: 1000, options: new() { AdvertFault = AdvertFault.LoadFails }).InRun(stage: 2);
        var offer = game.Screen<ContinueScreen>();
        game.UntilMode(GameMode.Continue, seconds: 120);
        game.UntilTappable(offer.buttonContinue);
        // Videos fail to load at first, so the coin button is laid out alone. Lifting the fault
        // lets one arrive while the pointer rests on that button.
        game.Session.Adverts.Fault = AdvertFault.None;
        var coins = HitTest.ScreenRect(offer.buttonContinue.RectObject).Center;
        game.Session.Input.PointerMove(coins);
        game.UntilVideoIsReady();
        game.Idle(0.5);
        // The layout must hold still here, or a click meant for coins would land on something that
        // has just moved in.
        Assert.Equal((coins, false), (HitTest.ScreenRect(offer.buttonContinue.RectObject).Center, offer.textCounterForAd.Owner.IsActive));

        game.Session.Input.PointerMove(Vector2.Zero);
        game.Idle(0.2);
        // With the pointer gone the coin button may move, which makes room for the video button.
        Assert.NotEqual(coins, HitTest.ScreenRect(offer.buttonContinue.RectObject).Center);
        Assert.True(TestGame.IsOffered(offer.buttonContinueForAd));
        game.Tap(offer.buttonContinue);
        game.UntilMode(GameMode.ContinueResume, seconds: 1);
    }

    [Fact]
    public void After_a_coin_continue_the_items_come_back_sooner_and_the_song_panel_returns_to_its_place()
    {
        using var game = TestGame.Returning(coins: 1000, profile: user => user.itemRushBalance = 2).InRun(stage: 2);
        var (panel, items) = (game.View.stageProgressInfoScreen, game.Screen<StageItemsScreen>());
        game.Idle(3);
        // Taken after the panel has settled, as the place it must return to after being centred
        // and enlarged for the offer.
        var place = (panel.container.AnchoredPosition, panel.container.AnchorMin, panel.textPercentage.FontSize);

        game.UntilMode(GameMode.Continue, seconds: 120);
        game.Idle(2);
        Assert.Equal((Anchor.Center, 120), (panel.container.AnchorMin, panel.textPercentage.FontSize));
        game.Tap(game.Screen<ContinueScreen>().buttonContinue);
        game.UntilMode(GameMode.ContinueResume, seconds: 1);
        game.Idle(0.45);
        // Two samples bracket the animation: the items are still on their way after 0.45 seconds
        // and at rest by 1.65.
        Assert.NotEqual(Vector2.Zero, items.container.AnchoredPosition);
        game.Idle(1.2);
        Assert.Equal(Vector2.Zero, items.container.AnchoredPosition);
        Assert.Equal(place, (panel.container.AnchoredPosition, panel.container.AnchorMin, panel.textPercentage.FontSize));
    }

    [Fact]
    public void A_trial_cannot_be_restarted_from_the_pause_and_its_clear_counts_for_nothing()
    {
        using var game = TestGame.Returning(gems: 40, clearedStages: 1);
        var list = game.OpenStageList();
        // Both the text of the bonus box and its count are kept, since a trial's clear must change
        // neither.
        var (box, clears) = (list.textBox.Text, BonusBox.Clears);
        game.UntilVideoIsReady();
        game.Tap(game.ShowCard(3).buttonTry);
        game.WatchVideo();
        game.UntilMode(GameMode.Play);
        game.Idle(3);

        game.Tap(game.View.PauseButton.buttonPause);
        game.UntilMode(GameMode.Pause);
        var pause = game.Screen<PauseScreen>();
        game.Until("the pause is open", () => pause.buttonResume.Owner.IsActiveInScene, seconds: 2);
        // A trial was paid for with one video, so the pause offers to resume but not to restart.
        Assert.False(pause.buttonRestart.Owner.IsActiveInScene);
        game.Tap(pause.buttonResume);

        game.Session.Drive(Driver.Perfect(), "the stage is passed", () => game.Mode == GameMode.EndSuccessWorld, seconds: 300);
        game.LeaveResult();
        game.Idle(3);
        Assert.Equal((box, clears, false), (list.textBox.Text, BonusBox.Clears, game.Manager.Level.GetStage(3)!.isOpen));
    }

    [Fact]
    public void A_challenge_shows_its_prizes_on_its_last_song_only_and_its_song_panel_leaves_between_songs()
    {
        using var game = TestGame.Returning(gems: 40).StartChallenge(1);
        var (marks, panel, run) = (game.Screen<StageProgressbarPlayScreen>().textBonuTrophy, game.View.stageProgressInfoScreen,
            game.Model.Game);
        game.Idle(2);
        Assert.False(marks.Owner.IsActive);

        game.Session.Drive(Driver.Perfect(), "the first song ends", () => !panel.IsView, seconds: 300);
        // The panel leaves before the stage changes, so the index still belongs to the first song.
        // It becomes 1 when the panel returns.
        Assert.Equal(0, run.CurrentStage.index);
        game.Session.Drive(Driver.Perfect(), "the second song starts", () => panel.IsView, seconds: 60);
        Assert.Equal((1, false), (run.CurrentStage.index, marks.Owner.IsActive));

        // Indexes count from zero, so 3 is the fourth and last song, where the prizes have to
        // show.
        game.Session.Drive(Driver.Perfect(), "the last song starts", () => panel.IsView && run.CurrentStage.index == 3, seconds: 900);
        game.Idle(1);
        Assert.Contains(TextFormat.Sprite("coin"), marks.Text);
        Assert.True(marks.Owner.IsActive);
    }
}
