/*
 * Checks what purchases cost, what they change and when they are refused, one kind of goods per
 * test. Each test sets up exact balances, calls the store, and compares balance and ownership
 * together, so that neither payment without goods nor goods without payment can pass. Purchases
 * that run over several frames are started as coroutines; the offer of missing gems is also driven
 * by taps and keys.
 */
namespace Kestrune.Game.Tests.Data;

public sealed class StoreTests : AtHome
{
    [Fact]
    public void ACarTakesItsWholePriceAndNotACoinLess()
    {
        var car = Saved.Goods.cars[1];
        // One coin short: the store must refuse and leave the coins alone. One more coin then
        // makes the price exact and leaves zero.
        Store.AddGold(CurrencyId.Gold, (int)car.price - 1);
        Store.BuyCar(car.id);
        Assert.Equal(((int)car.price - 1, false), (Coins, car.isPurchased));

        Store.AddGold(CurrencyId.Gold, 1);
        Store.BuyCar(car.id);

        Assert.Equal((0, true), (Coins, car.isPurchased));
        // Buying also selects the car, and the mark must have left the one selected before.
        Assert.Same(car, Assert.Single(Saved.Goods.cars, other => other.isEquipped));
        Assert.Contains(car.id, Managers.GachaManager.CarRemoveList);
    }

    /// <summary>
    /// The draw charges 70 percent, cut to whole coins: 505 gives 353.5 and so 353. The callback is
    /// expected for a draw only.
    /// </summary>
    [Theory]
    [InlineData(500, false, 500)]
    [InlineData(500, true, 350)]
    [InlineData(505, true, 353)]
    public void ThePrizeDrawSellsASongAtItsDiscountAndHearsOfIt(int price, bool isFromDraw, int charged)
    {
        // Index 6 is the seventh stage, the third of the second world at four stages each, which
        // the check below opens by world and place.
        var goods = Saved.Goods.stage[6];
        goods.price = price;
        Store.AddGold(CurrencyId.Gold, 1000);
        var isHeard = false;

        Store.BuyStage(goods, isFromDraw, success => isHeard = success);

        Assert.Equal((1000 - charged, true, isFromDraw), (Coins, Managers.Level.GetStage(2, 3)!.isOpen, isHeard));
    }

    [Fact]
    public void APlayShortOfGemsOffersJustTheMissingOnesAndIsNotPaidByBuyingThem()
    {
        Store.AddGold(CurrencyId.Gem, 4);
        Store.AddGold(CurrencyId.Gold, 1000);
        // Ten gems are needed and four are there, so the offer is for six at 30 coins: 180, which
        // leaves 820 of 1000.
        Saved.Goods.gemN.price = 30;
        var heard = new List<bool>();

        Start(Store.BuyPlay(Saved.Goods.stagePlay.id, 10, heard.Add));
        var offer = Element.App.View.NotEnoughGem;
        Game.Until("more gems are offered", () => offer.IsView);
        Game.StepSeconds(1);
        Assert.StartsWith("180", offer.textPrice.Text, StringComparison.Ordinal);
        // Showing the offer must not yet take anything.
        Assert.Equal((4, 1000), (Gems, Coins));

        Game.Tap(HitTest.ScreenRect(offer.buttonBuy.RectObject).Center);
        Assert.Equal((10, 820), (Gems, Coins));
        Game.Until("the gems are shown", () => Element.App.View.AfterBuy.IsView);
        Game.StepSeconds(1);
        Game.Press(Key.Back);
        Game.Until("the offer closes", () => !offer.IsView);
        Assert.Equal([true], heard);
        // The play was let through, but its price was not taken: all ten gems are still there for
        // the caller to charge.
        Assert.Equal(10, Gems);
    }

    [Fact]
    public void ABoughtLevelKeepsTheProgressTowardsIt()
    {
        var upgrades = Managers.Upgrade;
        upgrades.GetCarUpgradeData().IncrementBeatPointByPlaying(10);
        var price = upgrades.GetNextLevelUpData().Price;
        Store.AddGold(CurrencyId.Gold, price);

        Store.BuyUpgradeLevel(Saved.Goods.upgradeLevel.id, price, null);

        Assert.Equal((0, 2), (Coins, upgrades.GetCurrentLevel()));
        // The 10 beats were earned towards level 2, and after buying that level they count in full
        // towards level 3.
        Assert.Equal(10f / upgrades.GetNextLevelUpData().BeatAmount, upgrades.GetLevelProgress());
        Assert.Equal([1, 2], upgrades.LevelUpAllList.Select(row => row.Level));
        Assert.False(upgrades.HasLevelup());
    }

    [Fact]
    public void OnceACarIsAtItsTopLevelNoEnemyItemsAreNeitherUsedUpNorSold()
    {
        Store.OnChangeItems(Item.NO_ENEMY, 2);
        Store.AddGold(CurrencyId.Gold, 50_000);
        // Far more beats than the levels need, which puts one car at its top level; the two items
        // were granted before that.
        Saved.Upgrade.list[3].IncrementBeatPointByPlaying(1_000_000);

        Store.OnChangeItems(Item.NO_ENEMY, -1);
        Start(Store.BuyItemGoods(Saved.Goods.items.Single(item => item.id == Item.NO_ENEMY)));

        Assert.Equal((2, 50_000), (Saved.User.itemNoEnemyBalance.Value, Coins));
    }

    [Fact]
    public void AChallengesProgressIsAShareOfItsWorld()
    {
        Saved.Game.CurrentPlayMode = GamePlayMode.Challenge;
        Saved.Game.CurrentStage = Managers.Level.GetStage(1, 3)!;
        var world = Managers.Level.GetFirstWorld();

        world.TopProgression(0.5f);
        world.TopProgression(0.1f);

        // The third of four stages at half its length gives (2 + 0.5) / 4 = 0.625. The later 0.1
        // would give 0.525 and must not lower the record.
        Assert.Equal(0.625f, world.topProgression);
    }
}
