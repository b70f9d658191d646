/*
 * Follows rewarded videos from the offer to the payout: going on after being caught, the wheel,
 * the home screen button and the offers for missing coins and gems. Tests wait for a video to be
 * ready, tap its button and then watch it, close it early or press keys while it ends. Game mode,
 * time scale and balances show whether the game came back properly and paid once.
 */
using Kestrune.Desktop;

namespace Kestrune.Game.Tests.Journeys;

public class VideoJourneyTests
{
    [Fact]
    public void A_caught_player_goes_on_after_a_whole_video_and_a_countdown()
    {
        // Nobody steers in this run, so the player is caught within the two minutes allowed below.
        using var game = TestGame.Returning().InRun(stage: 2);
        var offer = game.Screen<ContinueScreen>();
        game.UntilMode(GameMode.Continue, seconds: 120);

        game.Tap(offer.buttonContinueForAd);
        // A video closed early earns nothing, and the offer has to remain.
        game.CloseVideoEarly();
        Assert.Equal(GameMode.Continue, game.Mode);

        game.Idle(3);
        game.UntilVideoIsReady();
        game.Tap(offer.buttonContinueForAd);
        game.WatchVideo();
        Assert.Equal((GameMode.ContinueResumeReady, true), (game.Mode, game.View.Ready.IsView));
        game.UntilMode(GameMode.ContinueResume);
        // The mode alone does not prove that the music runs, so the song time must advance by more
        // than a second.
        var songTime = game.Model.Game.CurrentSoundTime;
        game.Until("the song plays on", () => game.Model.Game.CurrentSoundTime > songTime + 1, seconds: 3);
    }

    [Fact]
    public void A_back_key_during_the_count_after_a_video_continue_opens_no_quit_popup_over_the_run()
    {
        using var game = TestGame.Returning().InRun(stage: 2);
        var offer = game.Screen<ContinueScreen>();
        game.UntilMode(GameMode.Continue, seconds: 120);
        game.UntilVideoIsReady();
        game.Tap(offer.buttonContinueForAd);
        game.WatchVideo();
        // After 2.8 seconds the count is still running; the mode that follows it is awaited after
        // the key press.
        game.Idle(2.8);
        game.Session.Press(Key.Back);

        game.UntilMode(GameMode.ContinueResume);
        game.Idle(1);
        // A scale of 1 shows that the key has not left the run paused.
        Assert.Equal((false, 1f), (game.View.Exit.IsView, GameTime.Scale));
    }

    [Fact]
    public void Back_keys_pressed_through_the_wheels_video_close_only_the_video()
    {
        using var game = TestGame.Returning();
        var wheel = game.OpenWheel();
        game.Back();
        game.UntilVideoIsReady();
        game.Tap(wheel.videoLotteryBtn);
        // Clip is null until a video plays, and its close button is needed on the next line.
        game.Until("a video plays", () => game.Session.Adverts.Clip is not null, seconds: 5);
        game.Session.Tap(HitTest.ScreenRect(game.Session.Adverts.Clip!.CloseButton).Center);

        // While the game comes back from the clip, as an impatient player would.
        for (var presses = 0; presses < 2; presses++)
        {
            game.Idle(0.25);
            game.Press(Key.Back);
        }

        game.UntilVideoIsOver();
        // Both keys must be spent without closing the wheel, opening the quit popup or leaving
        // time stopped.
        Assert.Equal((false, true, 1f), (game.View.Exit.IsView, wheel.IsView, GameTime.Scale));
        game.Tap(wheel.buttonClose!);
        game.Until("the wheel is closed", () => !wheel.IsView);
    }

    [Fact]
    public void The_home_video_pays_and_then_rests_for_its_period_even_across_a_launch()
    {
        using var game = TestGame.Returning();
        game.Tap(game.View.AD.buttonAD);
        game.WatchVideo();
        game.Until("the coins have come", () => game.Coins == 250 && game.View.AfterGetReward.IsView);
        Assert.False(game.View.AD.buttonAD.Interactable);

        // Five minutes away count towards the rest period, which leaves a little under fifteen of
        // about twenty.
        game.Restart(away: TimeSpan.FromMinutes(5));
        var panel = game.View.AD;
        game.UntilVideoIsReady();
        // Moving the device clock an hour ahead must not shorten the wait; the label still reads
        // 14 minutes and some seconds.
        game.Session.Clock.MoveDeviceTime(TimeSpan.FromHours(1));
        game.Idle(1);
        Assert.Equal((false, "00:14"), (panel.buttonAD.Interactable, panel.textTime.Text[..5]));

        // Fifteen real minutes in the background cover the remainder, so the button returns at
        // once.
        game.Session.Background(TimeSpan.FromMinutes(15));
        game.Until("the button is back", () => panel.buttonAD.Interactable, seconds: 1);
    }

    [Fact]
    public void A_player_without_gems_or_coins_earns_coins_buys_the_gems_and_plays()
    {
        using var game = TestGame.Returning(coins: 0, gems: 2, clearedStages: 1);
        var (gems, coins) = (game.View.NotEnoughGem, game.View.NotEnoughGoldWatchVideo);
        var start = game.ShowCard(2).buttonStart;
        game.Tap(start);
        game.Tap(gems.buttonBuy);

        game.UntilVideoIsReady();
        game.Tap(coins.buttonFreeBuy);
        game.WatchVideo();
        // The coin offer must be gone as well, since the next tap goes to the gem offer beneath
        // it.
        game.Until("the coins have come and their offer has gone", () => game.Coins == 300 && !coins.IsView);
        game.Tap(gems.buttonBuy);
        game.Tap(game.View.AfterBuy.buttonClose!);
        // The pack costs 60 of the 300 coins and adds three gems to the two, just enough for a
        // start at five.
        Assert.Equal((240, 5, false), (game.Coins, game.Gems, gems.IsView));

        game.Tap(start);
        game.UntilMode(GameMode.Play);
    }

    [Fact]
    public void A_video_that_becomes_ready_joins_the_gem_offer_and_fills_the_gap()
    {
        using var game = TestGame.Returning(gems: 2, clearedStages: 1, options: new() { AdvertFault = AdvertFault.LoadFails });
        var offer = game.View.NotEnoughGem;
        game.Tap(game.ShowCard(2).buttonStart);
        game.Until("the gems are offered", () => offer.IsView);
        Assert.False(offer.groupAd.IsActive);

        // Videos begin to load while the offer is open, and its button has to appear without
        // reopening it.
        game.Session.Adverts.Fault = AdvertFault.None;
        game.Tap(offer.buttonGet);
        game.WatchVideo();
        game.Until("the offer closes", () => !offer.IsView);
        // The video adds 20 gems to the 2. The offer closes on the stage list, and no run is
        // started.
        Assert.Equal((22, GameMode.WorldHome), (game.Gems, game.Mode));
    }
}
