namespace Kestrune.Playtest;

/// <summary>Spends a player's coins in the garage, by pointer and keys, on whatever makes the car faster.</summary>
internal sealed class Shopper(TestGame game, Wayfinder wayfinder)
{
    /// <summary>Coins kept back for continues and missing gems.</summary>
    private const int Reserve = 500;

    private List<JSONDataGoodsCar> Cars => game.Model.Assets.dataGoods.cars;

    private CarInfoScreen Panel => game.View.CarInfo;

    private UpgradeManager Upgrades => game.Manager.Upgrade;

    private static int Chosen => GameController.Instance.scrollCarIndex;

    private int Budget => game.Coins - Reserve;

    public int CarLevel => LevelOf(Chosen);

    public int CarsBought { get; private set; }

    public int LevelsBought { get; private set; }

    public bool CanAffordSecondCar => game.Coins >= Cars[1].price;

    /// <summary>Buys the fastest car within reach, if it beats the present one.</summary>
    public void BuyFasterCar()
    {
        var car = Cars.FindLastIndex(offer => offer.price <= Budget && offer.defaultLevel > CarLevel);
        if (car < 0)
            return;

        TurnTo(car);
        game.Tap(Panel.buttonBuyCar.button);
        game.Until("the car is bought", () => game.Manager.Store.GetCarGoods(Cars[car].id)!.isPurchased);
        wayfinder.GoHome();
        if (Chosen != car)
            game.Tap(Panel.buttonSelectCar.button);
        game.Until("the new car is chosen", () => Chosen == car);
        CarsBought++;
    }

    /// <summary>
    /// Buys the present car's next levels while the coins allow. A player who has just been beaten spends all but the
    /// reserve; one who won keeps half of the rest, towards the next car.
    /// </summary>
    public void BuyLevels(bool wasBeaten)
    {
        while (!Upgrades.IsFullLevelup() && Upgrades.GetNextLevelUpData().Price <= (wasBeaten ? Budget : Budget / 2))
        {
            TurnTo(Chosen);
            var level = CarLevel;
            game.Tap(Panel.buttonUpgradeHome.button);
            game.Tap(game.View.Upgrade.buttonBuy);
            game.Until("the level is bought", () => CarLevel > level);
            wayfinder.GoHome();
            LevelsBought++;
        }
    }

    private int LevelOf(int car) => Upgrades.GetCurrentLevelUpData(car).Level;

    private void TurnTo(int car)
    {
        wayfinder.GoHome();
        var carousel = game.Manager.CarHeroFactory;
        game.Until($"car {car + 1} stands in the middle", () =>
        {
            if (carousel.IsUpdating)
                return false;
            var toGo = car - Cars.FindIndex(offer => offer.id == carousel.GetSelected().id);
            if (toGo == 0)
                return true;
            game.Press(toGo > 0 ? Key.Right : Key.Left);
            game.Idle(1);
            return false;
        });
    }
}
