/*
 * Plays the garage journeys through the game's own buttons and keys: browsing, buying, painting
 * and upgrading cars, the trophy popup, and level-ups on the result. A test starts its own
 * TestGame, acts on it, waits with Until for the screen to catch up, and then compares panel text
 * with coins, goods and upgrade data. Browse and OpenUpgrade hold the waits that must come before
 * the next tap or reading, and UntilShown ties a step to the car title on the panel. Screens are
 * read again from game.View after a restart.
 */
using Kestrune.Playtest;

namespace Kestrune.Game.Tests.Journeys;

public sealed class GarageTests
{
    [Fact]
    public void A_second_car_is_bought_painted_selected_and_driven_and_is_still_selected_two_launches_later()
    {
        using var game = TestGame.Returning(coins: 5000);
        var (panel, palette) = (game.View.CarInfo, game.View.CarColor);
        Browse(game, Key.Right, "KITE");
        game.Until("the padlock shows", () => panel.imgLock.Color.A == 1);
        // The price is read from the label before the purchase, so the expected balance rests on
        // what the player was shown.
        var price = panel.notPurchased.Number();
        game.Tap(panel.buttonBuyCar.button);
        game.Until("the padlock is gone", () => !panel.imgLock.Owner.IsActive);
        Assert.Equal(5000 - price, game.Coins);

        game.Tap(panel.buttonCenter.button);
        game.Tap(palette.buttonColor[3].button);
        // From here price holds car and paint together, and the later balance check covers both
        // purchases.
        price += palette.buttonColor[3].notPurchased.Number();
        game.Tap(palette.ButtonBuyColor.button);
        // Switching to paint 0 and back to the bought paint 3 equips each with one tap. The
        // unchanged sum in the balance check below shows that the second tap on paint 3 is not
        // charged again.
        game.Tap(palette.buttonColor[0].button);
        Assert.Equal(0, PaintOf(game, car: 1));
        game.Tap(palette.buttonColor[3].button);
        game.Back();
        Assert.Equal((5000 - price, false), (game.Coins, palette.IsView));

        game.Tap(panel.buttonSelectCar.button);
        // HARRIER is only looked at, not selected, so the stage must still be driven with car2.
        Browse(game, Key.Right, "HARRIER");
        game.StartStage(1);
        Assert.Equal("car2", game.Manager.CarHeroFactory.GetSelected().id);

        // The second launch loads what the first one loaded and saved again, so a choice that
        // survives only one round trip is caught.
        for (var launch = 0; launch < 2; launch++)
        {
            game.Restart();
            UntilShown(game, "KITE");
            Assert.Equal("SELECTED", game.View.CarInfo.purchased.Words());
            // Car 0 is checked as well, because the paint bought for car 1 must not be equipped on
            // its neighbour.
            Assert.Equal((3, 0), (PaintOf(game, car: 1), PaintOf(game, car: 0)));
        }

        game.StartStage(1);
        Assert.Equal("car2", game.Manager.CarHeroFactory.GetSelected().id);
    }

    [Fact]
    public void Quick_keys_leave_the_panel_on_the_car_that_stands_in_the_middle()
    {
        using var game = TestGame.Returning();
        UntilShown(game, "MERLIN");
        // Unlike Browse, this does not wait for the car to stand still between presses, so a key
        // can arrive while the last move is still under way.
        for (var press = 0; press < 4; press++)
        {
            game.Press(Key.Right);
            game.Session.Step(2);
        }

        UntilShown(game, "GOSHAWK");
        // GetSelected follows browsing here, as no select button was tapped. Title and price must
        // therefore belong to the same car.
        Assert.Equal(game.Manager.CarHeroFactory.GetSelected().price, game.View.CarInfo.notPurchased.Number());
    }

    [Fact]
    public void The_trophy_holds_still_for_a_share_until_the_game_comes_back()
    {
        using var game = TestGame.Returning();
        var status = game.View.Status;
        status.Show(PopupScreen.OpenSpeed);
        game.Idle(1);
        var trophy = status.trophys.Single(trophy => trophy.Owner.IsActive);
        var yaw = trophy.Yaw;
        // Seeing the yaw change first gives the later standstill its meaning; a trophy that never
        // turned would pass that check too.
        game.Until("the trophy spins", () => trophy.Yaw != yaw);

        game.Tap(status.buttonShare);
        // The yaw is taken again after the tap, since the trophy kept turning until then.
        yaw = trophy.Yaw;
        game.Idle(1);
        Assert.Equal(yaw, trophy.Yaw);

        game.Session.Background(TimeSpan.FromSeconds(5));
        game.Until("the trophy spins again", () => trophy.Yaw != yaw);
    }

    [Fact]
    public void An_upgrade_costs_and_gives_what_its_popup_shows_and_is_refused_one_coin_short()
    {
        using var game = TestGame.Returning();
        var (panel, offer) = (game.View.CarInfo, game.View.Upgrade);
        OpenUpgrade(game);
        // The offer is noted before buying, and these three numbers are later compared with the
        // coins spent and with the panel.
        var (price, level, speed) = (offer.textPrice.Number(), offer.textLevelNext.Number(), offer.textSpecNext.Number());
        Assert.False(panel.radicon.IsActive);

        // The balance starts at zero, so this leaves it exactly one coin short; the single coin
        // added later makes the purchase possible and brings the balance back to zero.
        game.Manager.Store.AddGold(CurrencyId.Gold, price - 1);
        game.Tap(offer.buttonBuy);
        Assert.Equal((price - 1, 1, true), (game.Coins, game.Manager.Upgrade.GetCurrentLevel(), offer.IsView));
        game.Until("coins are offered", () => game.View.NotEnoughGoldWatchVideo.IsView);
        // The coin offer lies over the upgrade popup and has to be closed before the buy button is
        // tapped again.
        game.Back();

        var completions = 0;
        EventBus.AddListener(GameEvent.TRIGGER_UPGRADE_COMPLETE, () => completions++);
        game.Manager.Store.AddGold(CurrencyId.Gold, 1);
        game.Tap(offer.buttonBuy);
        game.Until("the level-up has played", () => completions == 1);
        Assert.Equal((0, level, speed), (game.Coins, panel.textLevel.Number(), panel.textSpec.Number()));
        var levelGoods = game.Model.Goods.upgradeLevel.id;
        // Comparing the whole list also shows that the refused attempt recorded no coin sink.
        Assert.Equal([("CoinSink_upgrade", levelGoods, $"{price}")], PrizeWheelTests.CoinSinks(game));

        game.Restart();
        UntilShown(game, "MERLIN");
        Assert.Equal((2, 2), (level, game.View.CarInfo.textLevel.Number()));
    }

    [Fact]
    public void Turning_away_during_a_level_up_shows_the_next_cars_own_numbers()
    {
        using var game = TestGame.Returning(coins: 1000);
        var panel = game.View.CarInfo;
        OpenUpgrade(game);
        game.Tap(game.View.Upgrade.buttonBuy);
        // Browse waits for the car to stand still but not for TRIGGER_UPGRADE_COMPLETE, so the
        // panel can change cars before the level-up has finished.
        Browse(game, Key.Right, "KITE");
        // The idle time gives a late step of the level-up the chance to write MERLIN's numbers
        // over KITE's.
        game.Idle(2);

        var kite = game.Manager.CarHeroFactory.GetSelected();
        Assert.Equal((kite.defaultLevel, kite.spec), (panel.textLevel.Number(), panel.textSpec.Words()));
    }

    [Fact]
    public void The_last_level_makes_the_car_a_master_and_nothing_more_is_sold()
    {
        using var game = TestGame.Returning(coins: 100_000);
        var (panel, upgrades) = (game.View.CarInfo, game.Manager.Upgrade);
        UntilShown(game, "MERLIN");
        // The beats are set to the threshold of the last entry but one, so a single purchase
        // reaches the top.
        upgrades.GetCarUpgradeData().totalBeatAmount = upgrades.GetLevelUpList(1, int.MaxValue)[^2].AccumulatedBeatAmount;
        OpenUpgrade(game);
        game.Tap(game.View.Upgrade.buttonBuy);
        game.Until("the car is a master", () => panel.textLevel.Words() == "MASTER" && !game.Manager.CarHeroFactory.IsUpdating);

        // The tap is made on purpose where it should do nothing: no popup, no badge and no gauge
        // may appear.
        game.Tap(panel.buttonUpgradeHome.button);
        Assert.False(game.View.Upgrade.IsView || panel.radicon.IsActive || panel.imageLevelGage.Owner.IsActiveInScene);
    }

    [Fact]
    public void Levels_earned_in_a_run_play_one_by_one_on_the_result_where_another_can_be_bought()
    {
        using var game = TestGame.Returning(coins: 5000, clearedStages: 55).InRun(stage: 55);
        var (panel, steps, isDone) = (game.View.CarInfo, new List<bool>(), false);
        EventBus.AddListener<bool>(GameEvent.TRIGGER_UPGRADE_START, steps.Add);
        EventBus.AddListener(GameEvent.TRIGGER_UPGRADE_COMPLETE, () => isDone = true);
        var upgrades = game.Manager.Upgrade;
        // One beat short of the next level, so that the first beats of the run already cross it.
        upgrades.GetCarUpgradeData().totalBeatAmount = upgrades.GetNextLevelUpData().AccumulatedBeatAmount - 1;

        // One song's beats pass a level at the start of the curve, but not two: the run is given the level after next.
        var (driver, run) = (Driver.Perfect(), game.Model.Game);
        game.Session.Drive(driver, "some beats are collected", () => run.BeatPoint > 10);
        run.BeatPoint += upgrades.GetLevelUpList(3, 3)[0].BeatAmount;
        game.Session.DriveToEnd(driver);
        game.SettleResult();
        game.Until("the level-ups have played", () => isDone);
        var level = upgrades.GetCurrentLevel();
        Assert.True(level > 2, $"Only level {level} was reached.");
        // The event carries true only for the last step. From level 1 to level 4, for example,
        // there are three steps: false, false, true.
        Assert.Equal([.. Enumerable.Repeat(false, level - 2), true], steps);
        Assert.Equal(level, panel.textLevel.Number());
        Assert.Equal(LevelGauge.Size(upgrades.GetLevelProgress()), panel.imageLevelGage.RectObject.SizeDelta);

        game.Tap(panel.buttonUpgrade.button);
        game.Tap(game.View.Upgrade.buttonBuy);
        game.Until("the bought level shows", () => panel.textLevel.Number() == level + 1);
    }

    [Fact]
    public void Levels_earned_up_to_the_top_are_all_played_and_give_the_video_button_back()
    {
        using var game = TestGame.Returning(clearedStages: 1).InRun(stage: 2);
        var (upgrades, steps) = (game.Manager.Upgrade, new List<bool>());
        EventBus.AddListener<bool>(GameEvent.TRIGGER_UPGRADE_START, steps.Add);
        var levels = upgrades.GetLevelUpList(1, int.MaxValue)[^3..];
        upgrades.GetCarUpgradeData().totalBeatAmount = levels[^1].AccumulatedBeatAmount;
        game.GiveUp();
        // The list is replaced after the run has ended and before the result settles, which is
        // when it is played. Its three entries make two steps, hence false and true below.
        upgrades.LevelUpAllList = levels;

        var video = game.SettleResult().buttons[GameOverScreen.VideoButton];
        // The button becomes usable only after the level-ups, so the steps can be checked without
        // another wait.
        game.Until("the video can be watched", () => video.Interactable);
        Assert.Equal([false, true], steps);
        Assert.Equal("MASTER", game.View.CarInfo.textLevel.Words());
    }

    /// <summary>
    /// Gives the index of the first equipped paint in the goods data, or -1 if none is equipped.
    /// </summary>
    private static int PaintOf(TestGame game, int car) => game.Model.Goods.cars[car].colors.FindIndex(paint => paint.isEquipped);

    /// <summary>
    /// The pattern also fails quietly while there is no panel or it is hidden, so this can be
    /// called straight after a restart.
    /// </summary>
    private static void UntilShown(TestGame game, string title) =>
        game.Until($"{title} is shown", () => game.View.CarInfo is { IsView: true } panel && panel.textTitle.Words() == title);

    /// <summary>
    /// Presses once, so the title must be that of the direct neighbour in that direction. The key
    /// waits until the car has stopped.
    /// </summary>
    private static void Browse(TestGame game, Key key, string title)
    {
        game.Until("the car stands still", () => game.View.CarInfo.IsView && !game.Manager.CarHeroFactory.IsUpdating);
        game.Press(key);
        UntilShown(game, title);
    }

    /// <summary>
    /// Waits for the buy button and not just for the popup, because callers read the price and
    /// level at once.
    /// </summary>
    private static void OpenUpgrade(TestGame game)
    {
        game.Tap(game.View.CarInfo.buttonUpgradeHome.button);
        game.Until("the offer is filled in", () => game.View.Upgrade.buttonBuy.Owner.IsActiveInScene);
    }
}
