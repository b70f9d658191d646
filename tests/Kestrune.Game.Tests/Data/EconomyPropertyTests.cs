/*
 * Plays random sequences of grants, purchases, item uses and relaunches against a game, with a
 * ledger in the test that works out by itself what the player should have. Player.Do carries out
 * one act on both sides, lets the game step, and then compares balances, car level, owned goods
 * and open stages. Perform holds the ledger's rules: Pay and BuyOnce decide from the ledger's own
 * coins whether a purchase goes through, and the store is asked independently. A disagreement
 * therefore shows up right after the act that caused it.
 */
using CsCheck;

namespace Kestrune.Game.Tests.Data;

/// <summary>Random grants, purchases and kills, against a ledger that is kept on the side.</summary>
public sealed class EconomyPropertyTests
{
    private enum Act { Coins, Gems, Car, Paint, Stage, GemPack, ItemPack, UseItem, Play, Level, Relaunch }

    /// <summary>
    /// A sample is 30 to 50 pairs of an act and a number from 0 to 999; Perform reduces the number
    /// to an amount or an index as the act needs.
    /// </summary>
    [Fact]
    public void NothingIsPaidWithoutItsGoodsOrHadWithoutItsPrice() =>
        Gen.Select(Gen.Enum<Act>(), Gen.Int[0, 999]).Array[30, 50].Sample(
            acts =>
            {
                using var player = new Player();
                foreach (var (act, number) in acts)
                    player.Do(act, number);
                // Ends the sequence with a load from storage, even if the random acts held no
                // relaunch after the last purchase.
                player.Do(Act.Relaunch, 0);
            },
            iter: 8,
            threads: 2);

    private sealed class Player : AtHome
    {
        /// <summary>
        /// What a new player owns from the start. The ledger must begin with these ids, or the
        /// first comparison in Do would already fail.
        /// </summary>
        private readonly HashSet<string> owned = ["car1", "stage1", "color1"];
        private int coins, gems, shields, level = 1;

        private static GoodsGroup Goods => Saved.Goods;

        public void Do(Act act, int number)
        {
            // Paints and levels belong to the car in the middle of the garage; keep that the first.
            Store.OnChangeStartCar(0);
            // Ledger and store both change in here; the steps that follow give started work time
            // to finish before the two are compared.
            Perform(act, number);
            Game.Step(2);

            Assert.True(Coins >= 0 && Gems >= 0);
            Assert.Equal((coins, gems, shields), (Coins, Gems, Saved.User.itemShieldBalance.Value));
            Assert.Equal(level, Managers.Upgrade.GetCurrentLevelUpData(0).Level);
            // Only the first car's paints are compared, as Paint buys for that car alone. The ids
            // go into one set, so they must differ between the three lists.
            var all = Goods.stage.Concat(Goods.cars).Concat(Goods.cars[0].colors);
            Assert.Equal(owned, [.. all.Where(one => one.isPurchased).Select(one => one.id)]);
            // Ownership is kept with the goods and the open flag with the levels, so a purchase
            // has to change both.
            Assert.All(Goods.stage, stage => Assert.Equal(stage.isPurchased, Managers.Level.GetStage(stage.id)!.isOpen));
        }

        private void Perform(Act act, int number)
        {
            switch (act)
            {
                case Act.Coins:
                    coins += number * 12;
                    Start(Store.GiveGold(number * 12, "reward", "test"));
                    break;
                case Act.Gems:
                    // Gives 0 to 7 gems, so grants of nothing occur too.
                    gems += number % 8;
                    Start(Store.GiveGem(number % 8, "reward", "test"));
                    break;
                case Act.Car:
                    // Offers the first four cars. Index 0 is the car owned from the start, for
                    // which BuyOnce returns without a purchase.
                    BuyOnce(Goods.cars, number % 4, car => Store.BuyCar(car.id));
                    break;
                case Act.Paint:
                    BuyOnce(Goods.cars[0].colors, number, paint => Store.BuyColor(paint.id));
                    break;
                case Act.Stage:
                    BuyOnce(Goods.stage, number, stage => Store.BuyStage(stage, false, null));
                    break;
                case Act.GemPack:
                    var pack = Goods.gems[number % 3];
                    // Packs cost coins and bring gems. The store is called whether or not the
                    // ledger can pay, so refusals are compared as well.
                    gems += Pay(pack.price) ? PackSizes.DicGem[pack.id] : 0;
                    Store.BuyGem(pack.id);
                    break;
                case Act.ItemPack:
                    var items = Goods.items.Single(item => item.id == Item.SHIELD);
                    // One pack holds ten shields.
                    shields += Pay(items.price) ? 10 : 0;
                    Start(Store.BuyItemGoods(items));
                    break;
                case Act.UseItem:
                    // A used item is saved with the run's result.
                    shields = Math.Max(0, shields - 1);
                    Start(Store.TakeItem(1, "use", Item.SHIELD).Then(Managers.User.SaveDataToLocalStorage));
                    break;
                case Act.Play:
                    // Decided before the ledger's gems are reduced, since the check after the
                    // purchase needs the state from before it.
                    var (isAffordable, isStarted) = (gems >= Goods.stagePlay.price, false);
                    gems -= isAffordable ? (int)Goods.stagePlay.price : 0;
                    Start(Store.BuyPlay(Goods.stagePlay.id, Goods.stagePlay.price, _ => isStarted = true));
                    // An affordable play must have called back by now; for an unaffordable one the
                    // callback is not checked.
                    Assert.True(isStarted || !isAffordable);
                    break;
                // The ledger follows the level of the first car only, so with another car selected
                // the act does nothing on either side.
                case Act.Level when Managers.CarHeroFactory.GetSelected(false).id == "car1":
                    // Read before the purchase, because a new level changes what the next one
                    // costs.
                    var price = Managers.Upgrade.GetNextLevelUpData().Price;
                    level += Pay(price) ? 1 : 0;
                    Store.BuyUpgradeLevel(Goods.upgradeLevel.id, price, null);
                    break;
                case Act.Relaunch:
                    Relaunch();
                    break;
            }
        }

        /// <summary>No screen offers what is owned already.</summary>
        private void BuyOnce(IReadOnlyList<Goods> list, int number, Action<Goods> buy)
        {
            // Wraps the number around the list, so 13 in a list of five picks index 3.
            var goods = list[number % list.Count];
            if (owned.Contains(goods.id))
                return;
            // An unaffordable item still goes to the store below, which must then refuse it.
            if (Pay(goods.price))
                owned.Add(goods.id);
            buy(goods);
        }

        /// <summary>
        /// Takes the whole price or nothing. Coins equal to the price are enough and leave zero.
        /// </summary>
        private bool Pay(float price)
        {
            if (coins < price)
                return false;
            coins -= (int)price;
            return true;
        }
    }
}
