/*
 * Plays the interruptions of a run: being caught by the enemy, which brings the continue offer and
 * its price in coins, and the pause, opened by the player or by a loss of focus. The tests start a
 * simulated game in a stage, tap the real buttons and wait for conditions, then check the mode,
 * the coins and the place in the song. Nobody steers in these runs, so the enemy catches the car
 * without further help.
 */
namespace Kestrune.Game.Tests.Journeys;

public class BreakTests
{
    /// <summary>
    /// From a base of 150 the price climbs to 200 and 350 and stands at 500 by the eighth continue.
    /// A base of 550 is charged in full at first and then falls to 500.
    /// </summary>
    [Theory]
    [InlineData(150, 0, 150)]
    [InlineData(150, 1, 200)]
    [InlineData(150, 2, 350)]
    [InlineData(150, 7, 500)]
    [InlineData(550, 0, 550)]
    [InlineData(550, 1, 500)]
    public void A_continue_costs_more_each_time(float basePrice, int used, float price) =>
        Assert.Equal(price, ContinueScreen.Price(basePrice, used));

    [Fact]
    public void A_caught_player_goes_on_for_coins_and_later_gives_up()
    {
        using var game = TestGame.Returning(coins: 500).InRun(stage: 2);
        var offer = game.Screen<ContinueScreen>();

        game.Until("the enemy catches the car", () => game.Mode == GameMode.Continue, seconds: 120);
        game.Tap(offer.buttonContinue);
        game.UntilMode(GameMode.ContinueResume);
        // The first continue costs 150, so 350 of the 500 coins are left.
        Assert.Equal(350, game.Coins);

        game.Until("the enemy catches it again", () => game.Mode == GameMode.Continue, seconds: 120);
        game.Tap(offer.buttonSkip);
        game.Tap(offer.buttonGiveup);
        Assert.Equal(GameMode.EndFailWorld, game.Mode);
    }

    /// <summary>
    /// The player has 73 coins and needs 150. A video worth 300 leaves 73 + 300 - 150 = 223 and the
    /// run goes on; one worth 50 makes 123, which is still short, so nothing is taken.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.French, 300, 223)]
    [InlineData(SystemLanguage.German, 300, 223)]
    [InlineData(SystemLanguage.English, 50, 123)]
    public void A_player_short_of_coins_for_a_continue_watches_for_more_and_goes_on_once_they_are_enough(
        SystemLanguage language, int videoCoins, int coinsAfter)
    {
        using var game = TestGame.Returning(coins: 73, options: new() { Language = language }).InRun(stage: 2);
        var (offer, shortfall) = (game.Screen<ContinueScreen>(), game.View.NotEnoughGoldWatchVideo);
        game.Manager.Reward.GetRewardCoinByStoreScreenAd.amount = videoCoins;
        game.UntilMode(GameMode.Continue, seconds: 120);
        game.UntilVideoIsReady();
        game.Tap(offer.buttonContinue);
        game.Tap(shortfall.buttonFreeBuy);
        game.WatchVideo();
        // The coins alone are not enough to wait for: the reward's window must be gone too before
        // the next buttons are tapped.
        game.Until("the reward has been shown", () => game.Coins == 73 + videoCoins && !game.View.AfterGetReward.IsView);

        // Still short, the player is offered another video.
        var isEnough = 73 + videoCoins >= 150;
        game.Idle(0.5);
        Assert.Equal(!isEnough, shortfall.IsView);
        // The offer is closed here so that the wait below, which also ends on shortfall.IsView,
        // sees a new offer and not this one.
        if (!isEnough)
            game.Tap(shortfall.buttonClose!);
        game.Tap(offer.buttonContinue);
        game.Until("the continue is paid or offered again", () => game.Mode == GameMode.ContinueResume || shortfall.IsView);
        Assert.Equal((isEnough, coinsAfter), (game.Mode == GameMode.ContinueResume, game.Coins));
    }

    [Fact]
    public void Losing_focus_pauses_a_run_which_then_resumes_restarts_or_ends()
    {
        using var game = TestGame.Returning().InRun(stage: 2);
        var pause = game.Screen<PauseScreen>();
        game.Until("the song is under way", () => game.Model.Game.CurrentSoundTime > 5);

        game.Session.Background(TimeSpan.FromMinutes(1));
        game.Idle(2);
        // The pause freezes the game by a time scale of 0. Going home must set it back to 1, or
        // the menus would stand still, and the last check of this test holds it to that.
        Assert.Equal((GameMode.Pause, 0), (game.Mode, GameTime.Scale));
        game.Tap(pause.buttonResume);
        game.UntilMode(GameMode.Resume);
        // The song had just passed 5 s when the focus was lost, so this range shows that the
        // minute away did not run it on.
        Assert.InRange(game.Model.Game.CurrentSoundTime, 5, 5.5);

        game.Back();
        game.Tap(pause.buttonRestart);
        game.Until("the song starts over", () => game.Mode == GameMode.Restart && game.Model.Game.CurrentSoundTime < 1);

        game.Idle(4);
        game.Back();
        game.Tap(pause.buttonHome);
        Assert.Equal((GameMode.WorldHome, 1), (game.Mode, GameTime.Scale));
    }

    [Fact]
    public void A_restart_pressed_the_moment_the_pause_opens_starts_the_song_over()
    {
        using var game = TestGame.Returning(gems: 40).InRun(stage: 2);
        var pause = game.Screen<PauseScreen>();
        game.Until("the song is under way", () => game.Model.Game.CurrentSoundTime > 3);

        // Faster than the freeze that the pause sets 0.05 s after it opens.
        game.Back();
        // PointOn gives null as long as the button cannot be hit. Waiting for just that, and then
        // tapping the point through the session, places the press as early as a player could.
        game.Until("the pause offers its restart", () => HitTest.PointOn(pause.buttonRestart.RectObject) is not null, seconds: 1);
        game.Session.Tap(HitTest.PointOn(pause.buttonRestart.RectObject)!.Value);
        game.Until("the song starts over", () => game.Mode == GameMode.Restart && game.Model.Game.CurrentSoundTime < 1);
    }
}
