/*
 * Buys, paints and upgrades cars mostly through the garage's own buttons, and pictures each state
 * on the way. It uses two separate sessions, one at home and one that reaches the upgrade from the
 * result of a finished run. AtHome is one long chain: each tap relies on the screen, the chosen
 * car and the balance that the steps before it left.
 */
namespace Kestrune.Playtest;

/// <summary>The garage: a car bought, painted and tuned.</summary>
internal sealed class GarageStop : ITourStop
{
    public void Visit(Tour tour)
    {
        AtHome(tour);
        OnTheResult(tour);
    }

    private static void OnTheResult(Tour tour)
    {
        using var game = TestGame.Returning(coins: 4820, options: tour.Options).InRun(stage: 1);
        game.Session.DriveToEnd(Driver.Perfect());
        game.SettleResult();
        game.Tap(game.View.CarInfo.buttonUpgrade.button);
        game.Idle(1.2);
        tour.Shot("garage-result-upgrade");
        game.Tap(game.View.Upgrade.buttonBuy);
        game.Idle(1);
        tour.Shot("garage-result-level-up");
    }

    private static void AtHome(Tour tour)
    {
        using var game = TestGame.Returning(coins: 4820, gems: 85, clearedStages: 6, options: tour.Options);
        var (panel, palette) = (game.View.CarInfo, game.View.CarColor);
        game.Idle(2);
        tour.Shot("garage");

        game.Press(Key.Right);
        game.Idle(1.8);
        tour.Shot("garage-locked");
        game.Tap(panel.buttonBuyCar.button);
        game.Idle(2);
        tour.Shot("garage-bought");

        game.Tap(panel.buttonCenter.button);
        game.Tap(palette.buttonColor[3].button);
        game.Idle(0.6);
        tour.Shot("garage-paints");
        game.Tap(palette.ButtonBuyColor.button);
        // Opens the shortfall popup by a direct call; Back then closes it, so that the palette can
        // be closed after it.
        game.Manager.Store.OpenBuyGold();
        game.Idle(1.2);
        tour.Shot("garage-paints-short");
        game.Back();
        game.Tap(palette.buttonClose.button);

        game.Tap(panel.buttonUpgradeHome.button);
        game.Idle(1.2);
        tour.Shot("garage-upgrade");
        game.Tap(game.View.Upgrade.buttonBuy);
        game.Idle(1.2);
        tour.Shot("garage-level-up");

        game.Idle(2);
        // The number of levels isn't written here: upgrades repeat until the car reports its full
        // level, so each call has to bring it nearer to that.
        while (!game.Manager.Upgrade.IsFullLevelup())
        {
            game.Manager.Store.OnChangeStartUpgrade();
            game.Idle(2.2);
        }

        game.Idle(1.5);
        tour.Shot("garage-master");

        // With n cars the farthest is n - 1 steps away, so n presses cover the row from whichever
        // car is shown.
        foreach (var _ in game.Model.Goods.cars)
            game.Press(Key.Right);
        game.Idle(2);
        tour.Shot("garage-last-car");
    }
}
