/*
 * Puts a kill, stray presses or a trip to the background at a moment when the game's state is only
 * half changed. The tests build their own game, act through taps, keys and the session, wait on a
 * condition rather than a fixed delay where timing matters, and then assert on the model or the
 * screens. No state is shared between them.
 */
using Kestrune.Playtest;

namespace Kestrune.Game.Tests.Journeys;

/// <summary>Presses and interruptions at the worst moment.</summary>
public sealed class MishapTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AWonRunIsPaidOnceWheneverTheGameIsKilled(bool beforeTheResult)
    {
        using var game = TestGame.Returning(coins: 0, gems: 0).InRun(stage: 1);
        game.Session.DriveToEnd(Driver.Perfect());
        // The expected purse is worked out before the kill, from the run just won. The perfect
        // reward goes to the gems when its type is Gem, otherwise to the coins.
        var (run, perfect) = (game.Model.Game, game.Manager.Reward.GetRewardByStagePerfect(game.Model.Game.CurrentStage.difficulty));
        var earned = perfect.type == RewardType.Gem
            ? (run.AmountAddedGold.Value, run.AmountAddedGem + perfect.amount)
            : (run.AmountAddedGold + perfect.amount, run.AmountAddedGem.Value);
        if (!beforeTheResult)
            game.Until("the earnings are shown", () => game.View.AfterGetResult.IsView);

        game.Session.Kill();
        game.Restart();
        // A second launch would expose a payment that is repeated at startup, since the purse
        // began at 0 and 0.
        game.Restart();

        Assert.Equal(earned, (game.Coins, game.Gems));
        Assert.True(game.Manager.Level.GetFirstStage().isClear);
    }

    [Fact]
    public void NothingCanBeOpenedBetweenAStartAndItsRun()
    {
        using var game = TestGame.Returning(options: new SessionOptions { AdvertFault = Desktop.AdvertFault.LoadFails });
        var start = game.ShowCard(1).buttonStart;
        game.Idle(1);
        // Looked up before the start is tapped, so the next tap can follow at once.
        var shop = HitTest.PointOn(game.View.MainHomeMenu.buttonMenus[MainMunuHomeScreen.ShopTab].button.RectObject);

        game.Tap(start);
        game.Session.Tap(shop!.Value);
        game.Press(Key.Back);
        game.UntilMode(GameMode.Play);

        Assert.False(game.View.Store.IsView);
        Assert.Equal(GameMode.WorldHome, game.Model.Game.PrevGameMode);
    }

    [Fact]
    public void TheQuitQuestionCanAlwaysBeAnswered()
    {
        using var game = TestGame.Returning();
        game.Idle(1);
        game.Back();
        game.View.noVideoAD.Show(callback: null);
        game.Until("the game is frozen", () => GameTime.Scale == 0);

        game.Session.Background(TimeSpan.FromSeconds(5));
        game.Until("the buttons answer", () => !ButtonHandler.IsBlock());
        game.Tap(game.View.Exit.buttonCancel);

        Assert.Equal(1, GameTime.Scale);
    }
}
