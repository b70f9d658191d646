/*
 * Ends the game at awkward moments and checks what the next launch makes of the stored state. The
 * tests first wait until a claim, a cooldown, a wheel draw or a clear has been registered, then
 * kill or restart the game and compare balances and records. Several restart once more, since a
 * pending prize that is not struck off would be paid a second time. Values needed for the
 * comparison are taken before the kill.
 */
using static Kestrune.Game.UI.Shop.PrizeItem;

namespace Kestrune.Game.Tests.Journeys;

/// <summary>A game that ends without warning loses at most its last second, and never a prize whose wait it has stored.</summary>
public sealed class KillTests
{
    [Fact]
    public void A_daily_gift_killed_between_its_claim_and_its_payment_is_paid_at_the_next_launch_and_not_again()
    {
        using var game = TestGame.Returning();
        var notice = OpenNotice(game);
        game.Tap(notice.buttonNomal);
        game.Session.Until("the wait has begun", () => !notice.IsDue);
        // Shows that the kill falls in the gap: the wait has started, but nothing has been paid.
        Assert.Equal(0, game.Coins);

        game.KillAndRelaunch();
        game.Idle(1);
        Assert.Equal((200, false), (game.Coins, game.View.Notice.IsDue));
        // The second launch would bring the balance to 400 if the owed gift were still on record.
        game.Restart();
        Assert.Equal(200, game.Coins);
    }

    [Fact]
    public void A_doubled_daily_gift_killed_as_its_video_ends_is_paid_at_the_next_launch()
    {
        using var game = TestGame.Returning();
        game.UntilVideoIsReady();
        var notice = OpenNotice(game);
        game.Tap(notice.buttonDouble);
        // The video is followed only until the wait begins, which comes before the doubled
        // payment.
        game.WatchVideoUntil("the wait has begun", () => !notice.IsDue);
        Assert.Equal(0, game.Coins);

        game.KillAndRelaunch();
        game.Idle(1);
        Assert.Equal((400, false), (game.Coins, game.View.Notice.IsDue));
    }

    [Fact]
    public void The_home_video_killed_as_its_cooldown_begins_pays_at_the_next_launch()
    {
        using var game = TestGame.Returning();
        game.Tap(game.View.AD.buttonAD);
        game.WatchVideoUntil("the cooldown has begun", () => !game.View.AD.buttonAD.Interactable);
        Assert.Equal(0, game.Coins);

        game.KillAndRelaunch();
        // With a video ready, a disabled button can only mean that the cooldown was kept, not that
        // there is nothing to watch.
        game.UntilVideoIsReady();
        game.Idle(1);
        Assert.Equal((250, false), (game.Coins, game.View.AD.buttonAD.Interactable));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_video_watched_to_its_end_and_closed_with_the_game_before_its_claim_pays_at_the_next_launch_once(bool isGift)
    {
        using var game = TestGame.Returning();
        game.UntilVideoIsReady();
        var notice = isGift ? OpenNotice(game) : null;
        // Without a notice the left side is null, so the home video's button is tapped instead.
        game.Tap(notice?.buttonDouble ?? game.View.AD.buttonAD);
        game.WatchVideoToItsEnd();

        game.Restart();
        game.UntilVideoIsReady();
        game.Idle(1);
        // Both prizes show their wait differently: the gift is no longer due, while the home
        // button cannot be pressed.
        var isWaiting = isGift ? !game.View.Notice.IsDue : !game.View.AD.buttonAD.Interactable;
        // The count of one shows that the video itself is also credited once, although its claim
        // came a launch later.
        Assert.Equal((isGift ? 400 : 250, true, 1), (game.Coins, isWaiting, game.Model.User.totalAdViewedCount));
        game.Restart();
        Assert.Equal(isGift ? 400 : 250, game.Coins);
    }

    [Theory]
    [InlineData(PrizeMode.COINS)]
    [InlineData(PrizeMode.ITEM)]
    [InlineData(PrizeMode.CAR)]
    public void A_wheel_prize_killed_while_the_light_runs_is_granted_at_the_next_launch_once(PrizeMode kind)
    {
        using var game = TestGame.Returning();
        var wheel = game.OpenWheel();
        // Gives the wanted kind the whole weight and the others none, which makes the draw
        // certain. The names in the list must match the enum's names exactly.
        wheel.L_JackpotFirstPrizeProbs = wheel.L_JackpotFirstPrize.ConvertAll(name => name == kind.ToString() ? 1f : 0);
        game.UntilVideoIsReady();
        game.Tap(wheel.videoLotteryBtn);
        game.WatchVideoUntil("the light runs", () => wheel.isOpenGacha);
        // The prize is settled before the light stops, so it can be noted here while the wheel
        // still exists.
        var (count, item, car) = (wheel.PrizeNameCount, wheel.ItemName, wheel.CarName);

        game.KillAndRelaunch();
        // A further launch before the check: coins and items start at zero, so a second grant
        // would show as twice the count.
        game.Restart();
        switch (kind)
        {
            case PrizeMode.COINS:
                Assert.Equal(count, game.Coins);
                break;
            case PrizeMode.ITEM:
                Assert.Equal(count, (int)game.Model.User.ItemBalance(item));
                break;
            default:
                Assert.True(game.Manager.Store.GetCarGoods(car)!.isPurchased);
                break;
        }
    }

    [Fact]
    public void A_clear_killed_during_its_popup_keeps_its_records_its_count_and_its_money()
    {
        using var game = TestGame.Returning(options: new() { AdvertFault = Kestrune.Desktop.AdvertFault.LoadFails }).InRun(1);
        var run = game.Model.Game;
        Assert.Equal(RunOutcome.Perfect, game.Session.DriveToEnd(Driver.Perfect()).Outcome);
        game.Until("CLEARED! is shown", () => game.View.Clear.IsView);
        var perfect = game.Manager.Reward.GetRewardByStagePerfect(run.CurrentStage.difficulty).amount.Value;
        // The expected money is the gold collected in the run plus the bonus for a perfect clear
        // at this difficulty.
        var (score, combo, coins) = (run.TotalScore.Value, run.TopComboPoint.Value, run.AmountAddedGold + perfect);
        // Rules out a run that earned nothing, for which lost records would look the same as kept
        // ones.
        Assert.True(score > 0 && coins > 0);

        game.KillAndRelaunch();
        // The stage is looked up again after the relaunch, so the values come from storage and not
        // from the finished run.
        var stage = game.Manager.Level.GetStage(1)!;
        Assert.Equal((score, combo, 1, true), ((int)stage.topScore, stage.topComboPoint, stage.timesCompleted, stage.isClear));
        Assert.Equal((coins, score), (game.Coins, (int)game.Model.User.topStageScore));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_clear_that_is_not_perfect_stays_cleared_when_the_game_ends_during_its_popup(bool isKilled)
    {
        using var game = TestGame.Returning().InRun(1);
        Assert.False(game.Model.Game.CurrentStage.isClear);
        // Sends the event that ends the stage without driving it, which gives a clear that is not
        // perfect.
        EventBus.Broadcast(GameEvent.PASS_WORLD_BUFFER_ENTER, "hero", "front");
        game.Until("CLEARED! is shown", () => game.View.Clear.IsView);

        // Both cases go through Restart below; they differ only in whether the game was killed
        // first or is closed in the ordinary way.
        if (isKilled)
            game.Session.Kill();
        game.Restart();
        var stage = game.Manager.Level.GetStage(1)!;
        Assert.Equal((true, false, 1), (stage.isClear, stage.isPerfectClear, stage.timesCompleted));
    }

    /// <summary>
    /// Returns the notice only once its contents are active, so that its buttons can be tapped at
    /// once.
    /// </summary>
    private static PopupNoticeScreen OpenNotice(TestGame game)
    {
        game.Tap(game.View.loginRewardSceen.buttonLoginReward);
        game.Until("the notice is open", () => game.View.Notice.containerContents!.IsActive);
        return game.View.Notice;
    }
}
