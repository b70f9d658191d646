/*
 * Follows a run from the clear to the result, then pictures the awards, the mode choice and two
 * lost runs, all in a single session. PerfectRun waits for popups that the game opens by itself,
 * whereas Awards opens its popups directly. Changes to the user, such as the trophy or the count
 * of viewed ads, stay in force for the steps after them, so the order in Visit matters.
 */
namespace Kestrune.Playtest;

/// <summary>The end of a run from the clear to the result, and the awards and choices that belong with it.</summary>
internal sealed class ResultStop : ITourStop
{
    public void Visit(Tour tour)
    {
        using var game = TestGame.Returning(coins: 4820, gems: 85, clearedStages: 2, options: tour.Options, profile: user =>
            (user.isGetRewardItemShopFirst, user.itemRushBalance, user.itemShieldBalance) = (true, 3, 12));
        PerfectRun(tour, game);
        Awards(tour, game);
        ModeChoice(tour, game);

        game.InRun(stage: 2).GiveUp();
        game.SettleResult();
        tour.Shot("result-lost");

        // Sets the count to the day's maximum, so that this result appears as it does for a player
        // who has used up the ads of the day.
        game.Model.User.currentAdViewedCount = game.Model.Assets.dataBalance.adCapping.maxPerDay;
        game.InChallenge(world: 1).GiveUp();
        game.SettleResult();
        tour.Shot("result-challenge-lost");
    }

    private static void PerfectRun(Tour tour, TestGame game)
    {
        game.InRun(stage: 3).Session.DriveToEnd(Driver.Perfect());
        ShotOf("result-perfect", game.View.Clear, after: 1.4);
        ShotOf("result-perfect-reward", game.View.PerfectReward, after: 0.8);
        ShotOf("result-counting", game.Screen<GameOverScreen>(), after: 1.5);
        ShotOf("result-earnings", game.View.AfterGetResult, after: 0.9);
        game.SettleResult();
        tour.Shot("result");
        game.Back();

        // Waits until the popup is in view before idling, so the calls above must stand in the
        // order in which the game opens these popups.
        void ShotOf(string name, PopupScreen popup, double after)
        {
            game.Until($"{name} opens", () => popup.IsView);
            game.Idle(after);
            tour.Shot(name);
        }
    }

    private static void Awards(Tour tour, TestGame game)
    {
        var view = game.View;
        tour.Popup("award-clear", game, view.Clear, () => view.Clear.Show(1, ClearMode.ClearStage));
        tour.Popup("award-clear-world", game, view.Clear, () => view.Clear.Show(1, ClearMode.ClearWorld));
        tour.Popup("award-perfect-world", game, view.Clear, () => view.Clear.Show(1, ClearMode.PerfectWorld));
        tour.Popup("award-coins", game, view.AfterGetResult, () => view.AfterGetResult.Show(RewardType.Coin, 12480, 0));
        // The trophy popup is opened without arguments, so the grade is written to the user first;
        // a grade with the value 2 gives award-trophy-2.
        foreach (var grade in Enum.GetValues<UserGrade>())
        {
            game.Model.User.trophy = grade;
            tour.Popup($"award-trophy-{(int)grade}", game, view.Trophy);
        }

        tour.Popup("award-no-enemy", game, view.UnlockNoEnemyMode);
        tour.Popup("prompt-perfect", game, view.perfectSceen);
        tour.Popup("prompt-rate", game, view.rateScreen);
    }

    private static void ModeChoice(Tour tour, TestGame game)
    {
        tour.Shot("mode-button");
        tour.Popup("mode-locked", game, game.View.SelectMode);
        (game.Model.User.itemNoEnemyBalance, game.Model.User.isNoEnemyMode) = (2, true);
        // Shows the same popup as mode-locked, now that the user has a balance and the mode is on.
        tour.Popup("mode-no-enemy", game, game.View.SelectMode);
        // Switches the mode off again, so that the lost runs in Visit are not played in it.
        game.Manager.NoEnemy.Toggle(false);
    }
}
