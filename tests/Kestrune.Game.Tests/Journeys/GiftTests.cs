/*
 * Checks when the sign-in board and the daily notice fall due, what they pay and how long they
 * then wait. Time passes in three ways: idling in the game, a spell in the background, or a
 * restart after some time away; one test moves only the device's clock. OpenBoard and OpenNotice
 * both go through Open, which taps the home button and waits for the popup's contents. Coins, gems
 * and items are compared as running balances, not as single payments.
 */
namespace Kestrune.Game.Tests.Journeys;

/// <summary>The sign-in board and the daily notice, on the test's clock.</summary>
public sealed class GiftTests
{
    [Fact]
    public void A_returning_player_is_shown_no_gift_unasked()
    {
        using var game = TestGame.Returning();
        game.Idle(10);
        game.Session.Background(TimeSpan.FromDays(2));
        game.Idle(5);

        Assert.Equal((false, false), (game.View.Notice.IsView, game.View.signBoardScreen.IsView));
        // The gift is only hinted at by the blinking button; neither popup opens by itself, even
        // after two days away.
        Assert.True(game.View.loginRewardSceen.isGigtRad);
    }

    [Fact]
    public void The_board_gives_five_gifts_a_day_apart_and_is_then_gone()
    {
        using var game = TestGame.Returning();
        (int Coins, int Gems, int Items)[] totals =
            [(500, 100, 0), (1500, 100, 0), (1500, 100, 1), (3000, 100, 1), (6000, 250, 4)];
        var before = Items(game);

        // The totals are balances after each claim, with Items counted per kind. Day three adds
        // one of each of the three items, and day five adds 3000 coins, 150 gems and three more of
        // each.
        foreach (var (day, total) in totals.Index())
        {
            var board = OpenBoard(game);
            // Single throws unless exactly one row is marked. Before the claim that is today's
            // row, and afterwards it is already tomorrow's.
            Assert.Same(board.signboardMenu[day], board.signboardMenu.Single(row => row.line.Owner.IsActive));
            game.Tap(board.selectButton);
            Assert.Equal((total.Coins, total.Gems), (game.Coins, game.Gems));
            Assert.Equal(before.Select(count => count + total.Items), Items(game));
            // The fifth gift has no row after it and no further wait, so the loop ends before
            // those checks.
            if (day == totals.Length - 1)
                break;
            Assert.Same(board.signboardMenu[day + 1], board.signboardMenu.Single(row => row.line.Owner.IsActive));

            // 23 of the 24 hours pass here, leaving just under one hour on the countdown; the hour
            // in the background below completes the day.
            game.Restart(away: TimeSpan.FromHours(23));
            board = OpenBoard(game);
            Assert.StartsWith("00:59:", board.textTime.Text);
            Assert.False(board.selectButton.Owner.IsActive);
            game.Tap(board.buttonClose!);
            game.Session.Background(TimeSpan.FromHours(1));
            game.Until("the gift button blinks", () => game.View.loginRewardSceen.isGigtRad);
        }

        Assert.Equal((false, false), (game.View.signBoardScreen.IsView, game.Model.Game.IsGach));
        game.Restart(away: TimeSpan.FromDays(2));
        game.Until("the daily notice has the gift button blink", () => game.View.loginRewardSceen.isGigtRad);
        // With the board's button gone, the blinking can no longer lead to the board.
        Assert.False(game.View.loginRewardSceen.buttonSignBoard.Owner.IsActive);
    }

    [Fact]
    public void The_daily_gift_comes_back_after_eight_hours_and_no_video_brings_it_sooner()
    {
        using var game = TestGame.Returning();
        game.Tap(OpenNotice(game).buttonNomal);
        game.Until("the gift is paid", () => game.Coins == 200);

        // Two minutes short of eight hours, less the moments already played, so the countdown
        // reads 00:01 and some seconds.
        game.Restart(away: new TimeSpan(7, 58, 0));
        var notice = OpenNotice(game);
        Assert.Contains("00:01:", notice.textDescription.Text);
        game.Until("a video is ready", () =>
        {
            // Asserted inside the condition, so it is checked at every poll: until and including
            // the moment a video is ready, the notice shows only the wait.
            Assert.True(notice.groupBack.IsActive && !notice.groupNomal.IsActive && !notice.groupDouble.IsActive);
            return game.Manager.Ad.IsReady();
        });

        // 125 seconds cover the remaining time of just under two minutes with a little to spare.
        game.Until("the wait is over", () => notice.groupNomal.IsActive, seconds: 125);
        Assert.DoesNotContain("00:00", notice.textDescription.Text);
        game.Tap(notice.buttonNomal);
        game.Until("the next gift is paid", () => game.Gems == 115);
    }

    [Fact]
    public void The_daily_gift_stays_the_same_until_it_is_claimed_however_often_it_is_opened()
    {
        using var game = TestGame.Returning();
        game.UntilVideoIsReady();
        for (var opening = 0; opening < 3; opening++)
        {
            Assert.Contains(">200<", OpenNotice(game).textRewardNomal.Text);
            // The middle opening ends with a kill and the others with Back, so the offer must
            // survive both.
            if (opening == 1)
                game.KillAndRelaunch();
            else
                game.Back();
            game.UntilVideoIsReady();
        }

        var notice = OpenNotice(game);
        game.Tap(notice.buttonNomal);
        game.Until("the gift is paid", () => game.Coins == 200);
        // Opening the notice during the wait must not move on to another gift; the 15 gems checked
        // below are the next in turn.
        for (var opening = 0; opening < 2; opening++)
        {
            OpenNotice(game);
            game.Back();
        }

        game.Restart(away: TimeSpan.FromHours(8));
        game.UntilVideoIsReady();
        notice = OpenNotice(game);
        Assert.Contains(">15<", notice.textRewardNomal.Text);
        game.Tap(notice.buttonNomal);
        game.Until("the next gift is paid", () => game.Gems == 115);
    }

    [Fact]
    public void A_video_doubles_the_daily_gift_and_one_that_is_cut_short_leaves_it_to_be_claimed()
    {
        using var game = TestGame.Returning();
        game.UntilVideoIsReady();
        var notice = OpenNotice(game);
        Assert.Contains(">200<", notice.textRewardNomal.Text);
        Assert.Contains(">400<", notice.textRewardDouble.Text);
        game.Tap(notice.buttonDouble);
        game.CloseVideoEarly();
        game.Until("the notice closes", () => !notice.IsView);
        // The notice closes after a broken-off video as well, so the unpaid balance and IsDue are
        // what tell the two endings apart.
        Assert.Equal((0, true), (game.Coins, notice.IsDue));

        game.UntilVideoIsReady();
        game.Tap(OpenNotice(game).buttonDouble);
        game.WatchVideo();
        game.Until("the notice closes", () => !notice.IsView);
        // 400 is twice the 200 coins of the plain gift, and only now does the wait begin.
        Assert.Equal((400, false), (game.Coins, notice.IsDue));
    }

    [Fact]
    public void A_doubled_gift_cannot_be_claimed_again_by_quitting_over_its_receipt()
    {
        using var game = TestGame.Returning();
        game.UntilVideoIsReady();
        game.Tap(OpenNotice(game).buttonDouble);
        game.WatchVideo();
        game.Until("the gift is paid", () => game.Coins == 400);

        game.Restart();
        // The balance would read 800 if the receipt were paid again, and IsDue would be true if
        // the claim had not been stored.
        Assert.Equal((400, false), (game.Coins, game.View.Notice.IsDue));
    }

    [Theory]
    [InlineData(48)]
    [InlineData(-48)]
    public void Moving_the_clock_of_the_device_changes_no_countdown(int hours)
    {
        using var game = TestGame.Returning();
        game.Tap(OpenNotice(game).buttonNomal);
        var board = OpenBoard(game);
        game.Tap(board.selectButton);

        // The extra twenty minutes keep the shift from being whole days, so a countdown that
        // ignored days would still give itself away.
        game.Session.Clock.MoveDeviceTime(TimeSpan.FromHours(hours) + TimeSpan.FromMinutes(20));
        // The short spell in the background makes the game resume under the changed clock.
        game.Session.Background(TimeSpan.FromSeconds(1));
        game.Idle(1);
        Assert.Equal(("23:59:", false), (board.textTime.Text[..6], board.IsDue));
        game.Back();
        Assert.Contains("07:59:", OpenNotice(game).textDescription.Text);
    }

    /// <summary>
    /// The order of the three items is fixed, so two results can be compared place by place.
    /// </summary>
    private static int[] Items(TestGame game) =>
        [.. new[] { Item.RUSH, Item.SHIELD, Item.MAGNETIC }.Select(item => (int)game.Model.User.ItemBalance(item))];

    private static PopupSignBoardScreen OpenBoard(TestGame game) =>
        Open(game, game.View.loginRewardSceen.buttonSignBoard, game.View.signBoardScreen);

    private static PopupNoticeScreen OpenNotice(TestGame game) =>
        Open(game, game.View.loginRewardSceen.buttonLoginReward, game.View.Notice);

    /// <summary>
    /// Waits for the contents to be active, so a caller can tap or read the popup as soon as it is
    /// returned.
    /// </summary>
    private static T Open<T>(TestGame game, Button button, T popup) where T : PopupScreen
    {
        game.Tap(button);
        game.Until($"{typeof(T).Name} is open", () => popup.containerContents!.IsActive);
        return popup;
    }
}
