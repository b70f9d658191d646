/*
 * Plays runs to their end and follows what comes after: payout, unlock, rewards, videos, restarts
 * and the way back to the lists. A test usually enters a run, wins it with the perfect driver or
 * ends it with GiveUp, then calls SettleResult to reach the result screen and its buttons. Amounts
 * are read from the run's model before the step that pays or charges them, and compared with the
 * purse afterwards. Later tests trace the back key through the modes, and DrivenCar tells which
 * car is really on the road.
 */
namespace Kestrune.Game.Tests.Journeys;

public class ResultTests
{
    /// <summary>
    /// One instance serves several tests, so none of them may change it.
    /// </summary>
    private static readonly SessionOptions WithoutVideos = new() { AdvertFault = Kestrune.Desktop.AdvertFault.LoadFails };

    [Fact]
    public void A_clear_pays_out_opens_the_next_stage_and_is_there_at_the_next_launch()
    {
        using var game = TestGame.Returning(options: WithoutVideos).StartStage(1);
        var run = game.Model.Game;
        // Nobody steers for the first 15 seconds, so notes are missed and the driver can only
        // reach Clear, not Perfect.
        game.Until("the first notes have gone by", () => run.CurrentSoundTime > 15);
        Assert.Equal(RunOutcome.Clear, game.Session.DriveToEnd(Driver.Perfect()).Outcome);

        var clear = game.View.Clear;
        game.Until("the unlock is announced", () => clear.textUnlocked.Owner.IsActiveInScene);
        Assert.True(clear.imageClear.Owner.IsActive);
        Assert.Contains("STAGE 01", clear.textInfo.Text);

        var result = game.SettleResult();
        Assert.Equal($"{run.TotalScore.Value}", result.textTotalScore.Text);
        Assert.True(result.textBestBadgeTotalScore.Owner.IsActiveInScene && result.textBestBadgeBeats.Owner.IsActiveInScene);
        // Kept before leaving, to be compared with what the next launch loads.
        var (score, coins) = (run.TotalScore.Value, run.AmountAddedGold.Value);
        Assert.True(coins > 0);

        game.LeaveResult();
        game.Until("the second stage opens", () => game.Manager.Level.GetStage(2)!.isOpen);
        game.Restart();
        Assert.Equal((coins, score, true),
            (game.Coins, (int)game.Manager.Level.GetStage(1)!.topScore, game.Manager.Level.GetStage(2)!.isOpen));
    }

    [Fact]
    public void A_perfect_clear_is_rewarded_once_and_the_third_win_brings_the_prompt()
    {
        using var game = TestGame.Returning(clearedStages: 2, options: WithoutVideos).InRun(stage: 2);
        // The count starts at 1, so the two wins below bring it to the third, which is when the
        // prompt appears.
        Preferences.Plain.SetString("perfectCut", "1");
        var run = game.Model.Game;
        var reward = game.Manager.Reward.GetRewardByStagePerfect(run.CurrentStage.difficulty).amount.Value;

        game.Session.DriveToEnd(Driver.Perfect());
        game.Until("the reward is announced", () =>
            game.View.PerfectReward.textInfo.Text.Contains($">{TextFormat.Amount(reward)}<"));
        // Stage 2 was already cleared in this profile, so winning it again must not announce an
        // unlock.
        Assert.False(game.View.Clear.textUnlocked.Owner.Parent!.IsActive);
        var result = game.SettleResult();
        Assert.Equal(reward + run.AmountAddedGold, game.Coins);

        var before = game.Coins;
        game.Tap(result.buttons[GameOverScreen.RestartButton]);
        game.UntilMode(GameMode.Restart);
        Assert.Equal(RunOutcome.Perfect, game.Session.DriveToEnd(Driver.Perfect()).Outcome);
        game.SettleResult();
        // The second perfect clear adds only the coins of the run. The stage's perfect reward,
        // included in the first sum, must not come again.
        Assert.Equal(before + run.AmountAddedGold, game.Coins);
        Assert.False(result.textBestBadgeBeats.Owner.IsActiveInScene);

        game.LeaveResult();
        game.Tap(game.View.perfectSceen.btnBack);
        // Once the prompt has been answered with its back button it must no longer be due.
        Assert.False(PopupPerfectScreen.IsDue);
    }

    [Fact]
    public void Giving_up_shows_how_far_the_run_got_and_leaves_nothing_of_it_on_the_list()
    {
        using var game = TestGame.Returning(clearedStages: 1).InRun(stage: 2);
        game.GiveUp();
        game.SettleResult();
        game.Idle(1);
        // Each bar adds the part of its width that is filled, from 0 to 1. With four bars, a run
        // that got through 40% of the song should add up to 1.6: one full bar and 0.6 of the next.
        var filled = game.Screen<StageProgressbarResultScreen>().stageProgressBars.Sum(bar =>
            bar.gage.RectObject.Size.X / bar.bg.RectObject.Size.X);
        Assert.Equal(game.Model.Game.SoundProgress * 4, filled, tolerance: 0.1);

        game.LeaveResult();
        game.OpenStageList();
        // The run's overlays belong to the play screen, so they must be gone once the list is
        // open.
        Assert.False(game.Screen<StageProgressbarPlayScreen>().container.IsActive);
        Assert.False(game.View.stageProgressInfoScreen.container.IsActive);
        Assert.False(game.Manager.Level.GetStage(3)!.isOpen);
    }

    [Fact]
    public void A_double_click_on_restart_is_charged_once()
    {
        using var game = TestGame.Returning(gems: 50, clearedStages: 1, options: WithoutVideos).InRun(stage: 2);
        game.GiveUp();
        var restart = game.SettleResult().buttons[GameOverScreen.RestartButton];
        var gems = game.Gems;

        game.Tap(restart);
        // The second press goes straight to the session at the button's position, so it lands
        // right after the first, before the restart has happened.
        game.Session.Tap(HitTest.ScreenRect(restart.RectObject).Center);
        game.UntilMode(GameMode.Restart);
        Assert.Equal(gems - (int)game.Model.Goods.stagePlay.price, game.Gems);
        // The display is still moving when the mode changes. Its resting position shows that the
        // reset is complete and the beat count can be read.
        game.Until("the display is back", () =>
            game.View.stageProgressInfoScreen.container.AnchoredPosition == new Vector2(105, -220));
        Assert.Equal("0", game.View.Point.textBeatPoint.Text);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 4)]
    [InlineData(4, 4)]
    public void A_restart_counts_the_play_for_the_interstitial_up_to_four(int counted, int expected)
    {
        using var game = TestGame.Returning(gems: 50, clearedStages: 1, options: WithoutVideos).InRun(stage: 2);
        game.GiveUp();
        var restart = game.SettleResult().buttons[GameOverScreen.RestartButton];
        // Written just before the restart, so that the run played up to here cannot change the
        // starting count. From 3 it rises to 4, and from 4 it stays there.
        Preferences.Plain.SetInt(RavoMediation.PlayCountKey, counted);

        game.Tap(restart);
        game.UntilMode(GameMode.Restart);
        Assert.Equal(expected, Preferences.Plain.GetInt(RavoMediation.PlayCountKey));
    }

    [Fact]
    public void Videos_double_the_runs_coins_and_add_the_results_own()
    {
        using var game = TestGame.Returning(clearedStages: 1).InRun(stage: 2);
        // The run needs some coins of its own, or there would be nothing to double.
        game.Session.Drive(Driver.Perfect(), "some beats are collected", () => game.Model.Game.BeatPoint > 10);
        game.GiveUp();
        var earned = game.Model.Game.AmountAddedGold.Value;

        // The car raised on the result stands behind the popup that shows the run's reward, not over its picture.
        var offer = game.View.AfterGetResult;
        var carCamera = game.Manager.CarHeroFactory.carCamera;
        game.Until("the car is raised", () => offer.IsView && carCamera.Owner.IsActive);
        Assert.True(carCamera.Depth < offer.Owner.GetInParents<CanvasRoot>()!.Depth);

        game.Tap(game.View.AfterGetResult.buttonBonus);
        game.WatchVideo();
        game.Until("the offer closes", () => !game.View.AfterGetResult.IsView);
        // The run's coins are paid once and the video adds the same amount again, so a run that
        // earned 30 leaves 60.
        Assert.Equal(2 * earned, game.Coins);

        var video = game.SettleResult().buttons[GameOverScreen.VideoButton];
        game.Until("the next video is ready", () => video.Interactable);
        game.Tap(video);
        game.WatchVideo();
        // The result's video pays a fixed amount on top, independent of what the run earned.
        game.Until("it is paid", () => game.Coins == 2 * earned + game.Manager.Reward.GetRewardCoinByGameoverScreenAd.amount);
    }

    [Fact]
    public void A_run_without_coins_offers_no_video_for_them_and_the_days_last_video_ends_the_results_offer()
    {
        using var game = TestGame.Returning(clearedStages: 1).InRun(stage: 2);
        game.GiveUp();
        (game.Model.Game.AmountAddedGold, game.Model.Game.AmountAddedGem) = (0, 5);
        // One below the daily limit, so a video can still be offered and the one watched below is
        // the last of the day.
        game.Model.User.currentAdViewedCount = game.Model.Assets.dataBalance.adCapping.maxPerDay - 1;
        game.Until("the gems are announced", () => game.View.AfterGetResult.IsView && game.Manager.Ad.CanOffer());
        // The popup still opens for the 5 gems, but with 0 coins the group that offers to double
        // them stays hidden.
        Assert.False(game.View.AfterGetResult.groupBouns.IsActive);

        var result = game.SettleResult();
        game.Tap(result.buttons[GameOverScreen.VideoButton]);
        game.WatchVideo();
        Assert.DoesNotContain("FREE", result.textReward.Text);
    }

    [Fact]
    public void A_test_drive_from_the_result_is_free_and_lasts_one_run()
    {
        using var game = TestGame.Returning(gems: 50, clearedStages: 1).InRun(stage: 2);
        var offer = game.View.gachaCatReward;
        // The offer does not come with every restart, so the test gives up and restarts until it
        // appears, and fails after 20 tries instead of looping forever.
        for (var tries = 0; !offer.IsView; tries++)
        {
            Assert.True(tries < 20, "No test drive was offered.");
            // Tops the gems up to 50 again, so that earlier restarts cannot leave too few to pay
            // for the next.
            game.Manager.Store.AddGold(CurrencyId.Gem, 50 - game.Gems);
            game.GiveUp();
            game.Tap(game.SettleResult().buttons[GameOverScreen.RestartButton]);
        }

        var title = offer.textCarName.Text;
        game.Tap(offer.buttonMenuType[PopupGachaCarReward.VideoButton].button);
        // Read while the video is still to be watched. The same number afterwards proves that the
        // restart with the borrowed car cost nothing.
        var gems = game.Gems;
        game.WatchVideo();
        game.UntilMode(GameMode.Restart);
        Assert.Equal((gems, title), (game.Gems, game.Manager.CarHeroFactory.GetSelected().title.ToUpperInvariant()));
        Assert.Equal(game.Manager.CarHeroFactory.GetSelected().id, DrivenCar(game));

        game.GiveUp();
        game.Tap(game.SettleResult().buttons[GameOverScreen.RestartButton]);
        // The offer may come up again here. It has to be declined, or the run would not start with
        // the player's own car.
        if (offer.IsView)
            game.Tap(offer.buttonMenuType[PopupGachaCarReward.DeclineButton].button);
        game.UntilMode(GameMode.Restart);
        Assert.Equal(("car1", "car1"), (game.Manager.CarHeroFactory.GetSelected().id, DrivenCar(game)));
    }

    [Fact]
    public void The_back_key_leads_from_the_list_to_the_garage_and_then_offers_to_quit()
    {
        using var game = TestGame.Returning();
        game.OpenStageList();
        game.Back();
        Assert.Equal((GameMode.Home, false), (game.Mode, game.View.Exit.IsView));
        game.Back();
        Assert.True(game.View.Exit.IsView);
    }

    [Fact]
    public void The_back_key_pauses_a_run_that_was_bought_back_and_leads_from_its_win_to_the_list()
    {
        using var game = TestGame.Returning(coins: 500, clearedStages: 1, options: WithoutVideos).InRun(stage: 2);
        // Without a driver the run fails by itself and ends at the offer to continue.
        game.UntilMode(GameMode.Continue, seconds: 180);
        game.Tap(game.Screen<ContinueScreen>().buttonContinue);
        game.UntilMode(GameMode.ContinueResume);
        game.Back();
        Assert.Equal(GameMode.Pause, game.Mode);
        game.Back();
        game.UntilMode(GameMode.Resume);

        // A run that was bought back may still have missed notes, so the test asks only that it
        // was not caught.
        Assert.NotEqual(RunOutcome.Caught, game.Session.DriveToEnd(Driver.Perfect()).Outcome);
        game.SettleResult();
        game.Back();
        Assert.Equal((GameMode.WorldHome, false), (game.Mode, game.View.Exit.IsView));
    }

    [Theory]
    [InlineData(GamePlayMode.World, GameMode.EndFailWorld, GameMode.WorldHome)]
    [InlineData(GamePlayMode.Challenge, GameMode.EndFailChallenge, GameMode.ChallengeHome)]
    public void The_back_key_leads_out_of_a_run_but_skips_no_count(GamePlayMode play, GameMode end, GameMode list)
    {
        using var game = TestGame.Returning(clearedStages: 1, options: WithoutVideos);
        _ = play == GamePlayMode.World ? game.InRun(stage: 2) : game.InChallenge(world: 1);
        game.Session.Drive(Driver.Perfect(), "some beats are collected", () => game.Model.Game.BeatPoint > 10);
        Back(to: GameMode.Pause);
        Back(to: GameMode.Resume);

        game.UntilMode(GameMode.Continue, seconds: 180);
        // The first press lays the quit question over the count without changing the mode, and the
        // second takes it away.
        Back(to: GameMode.Continue, isExitOffered: true);
        Back(to: GameMode.Continue);
        game.GiveUp();
        // Right after giving up, the back key must not skip ahead. It has an effect only once the
        // earnings are shown, where it closes them and stays in the same mode.
        Back(to: end);

        game.Until("the earnings are shown", () => game.View.AfterGetResult.IsView);
        Back(to: end);
        Assert.False(game.View.AfterGetResult.IsView);
        game.SettleResult();
        Back(to: list);

        // Presses the key and checks mode and quit question together, so each step above also
        // proves that no question was left open.
        void Back(GameMode to, bool isExitOffered = false)
        {
            game.Back();
            Assert.Equal((to, isExitOffered), (game.Mode, game.View.Exit.IsView));
        }
    }

    /// <summary>
    /// Looks at the models in the scene rather than the selection, and throws unless exactly one is
    /// active.
    /// </summary>
    private static string DrivenCar(TestGame game) =>
        game.Manager.CarHeroFactory.container.Children.Single(car => car.IsActive).Name;
}
