/*
 * Spins the prize wheel and checks that what was drawn is what gets shown, paid and saved, along
 * with the song sale and the test drive that use the same popups. Tests about a single prize go
 * through SpinFor, which rigs the weights with OpenRigged, spins, and returns the wheel so that
 * its prize fields can be read. Tests about the odds skip the animation and call Draw, whose
 * results AssertShares compares with the expected percentages. Holdings gives a snapshot of the
 * purse and items to compare before and after a prize.
 */
using System.Globalization;
using static Kestrune.Game.UI.Shop.PrizeItem;

namespace Kestrune.Game.Tests.Journeys;

/// <summary>The prize wheel, and the offers that share its popups.</summary>
public sealed class PrizeWheelTests
{
    /// <summary>
    /// Large enough for the rare prizes: 2% gives about 1,200 cars, and 5% about 3,000 songs, or
    /// some 125 for each of the 24 that can be won. A much smaller number could miss one by chance
    /// and widen the tolerance in AssertShares.
    /// </summary>
    private const int Draws = 60_000;

    private static readonly string[] Items = [Item.RUSH, Item.SHIELD, Item.MAGNETIC];

    [Theory]
    [InlineData(PrizeMode.COINS)]
    [InlineData(PrizeMode.DIAMOND)]
    [InlineData(PrizeMode.ITEM)]
    public void The_light_stops_on_the_kind_that_was_drawn_and_its_amount_is_paid_and_shown(PrizeMode kind)
    {
        using var game = TestGame.Returning();
        var before = Holdings(game);
        var wheel = SpinFor(game, kind);
        var popup = game.View.gachaCoinReward;
        game.Tap(popup.buttonGachaGread);
        Assert.EndsWith(
            " X " + wheel.PrizeNameCount.ToString("N0", CultureInfo.InvariantCulture), popup.textRewardDes.Text);

        // An item prize is booked under its own name. Coins and gems are booked under PrizeName,
        // which matches the keys that Holdings uses.
        before[kind == PrizeMode.ITEM ? wheel.ItemName : wheel.PrizeName] += wheel.PrizeNameCount;
        game.Tap(wheel.buttonClose!);
        Assert.False(game.Model.Game.IsGach);
        // Restarting first means the comparison is made with what was saved, not with what was
        // only in memory.
        game.Restart();
        Assert.Equal(before, Holdings(game));
    }

    [Fact]
    public void A_car_that_is_won_is_owned()
    {
        using var game = TestGame.Returning();
        var car = SpinFor(game, PrizeMode.CAR).CarName;
        var popup = game.View.gachaCatReward;
        game.Tap(popup.buttonMenuType[PopupGachaCarReward.GreatButton].button);
        Assert.Equal($"car-picture-{car}", popup.imageCar.Sprite!.Name);
        game.Tap(game.View.GachaWin.buttonClose!);

        game.Restart();
        Assert.True(game.Manager.Store.GetCarGoods(car)!.isPurchased);
        Assert.DoesNotContain(car, game.View.gachaCatReward.CheckCarisPurchased());

        // The offer of a test drive leaves the garage with every car.
        Assert.Equal(8, GameController.Instance.CarList.Count);
    }

    [Fact]
    public void A_song_that_is_won_is_handed_over_on_the_stage_list()
    {
        using var game = TestGame.Returning();
        var song = SpinFor(game, PrizeMode.MUSIC).MusicName;
        // The song's name is also the key of its stage, which leads to the title and the card
        // checked below.
        var stage = game.View.world2.GetDicLevelStage(song)!;
        var popup = game.View.GachaReward;
        game.Tap(popup.buttonGacha);
        Assert.Contains(stage.music.title, popup.textSoundTitle.Text);
        game.Tap(game.View.GachaWin.buttonClose!);
        Assert.True(game.View.MainHomeMenu.radList[MainMunuHomeScreen.LevelTab].IsActive);

        game.OpenStageList();
        game.Tap(popup.buttonLook);
        var card = game.View.world2.CardOf(stage.accumulatedIndex);
        // The list may still have to scroll. PointOn gives null until the button can be hit.
        game.Until("its card is in view", () => HitTest.PointOn(card.buttonStart.RectObject) is not null);
        Assert.True(stage.isOpen);
    }

    [Fact]
    public void Only_a_whole_video_pays_for_a_spin_and_its_prize_survives_a_quit()
    {
        using var game = TestGame.Returning();
        var wheel = OpenRigged(game, PrizeMode.COINS);
        game.UntilVideoIsReady();
        game.Tap(wheel.videoLotteryBtn);
        game.CloseVideoEarly();
        game.Idle(2);
        game.Back();
        // An empty PrizeName shows that the video closed early drew nothing, and the wheel must
        // still be in view after the back key.
        Assert.Equal(("", true), (wheel.PrizeName, wheel.IsView));

        game.StartSpin();
        Assert.Equal((false, false), (wheel.buttonClose!.Owner.IsActive, wheel.videoLotteryBtn.Owner.IsActive));
        // The restart comes while the light is still running, so the prize has to be saved before
        // the spin ends. The old wheel object still holds the amount to compare with.
        game.Restart();
        Assert.Equal(wheel.PrizeNameCount, game.Coins);
    }

    [Fact]
    public void The_draws_match_their_weights_and_give_nothing_that_is_owned()
    {
        using var game = TestGame.Returning(clearedStages: 30);
        // One car is excluded by its purchase flag and one song by the remove list, so both ways
        // of marking something as owned are covered.
        game.Manager.Store.GetCarGoods("car3")!.isPurchased = true;
        game.Manager.GachaManager.AddMusicRemoveList("Level_40");
        var wheel = game.OpenWheel();
        var draws = Draw(wheel);
        var kinds = draws.SelectMany(kind => kind).Select(draw => draw.Kind);

        AssertShares(new() { ["COINS"] = 40, ["ITEM"] = 28, ["DIAMOND"] = 25, ["MUSIC"] = 5, ["CAR"] = 2 }, kinds);
        AssertShares(new() { [200] = 45, [500] = 35, [1000] = 15, [1500] = 5 }, draws["COINS"].Select(draw => draw.Count));
        AssertShares(new() { [20] = 45, [50] = 35, [100] = 15, [150] = 5 }, draws["DIAMOND"].Select(draw => draw.Count));
        AssertShares(new() { [1] = 40, [3] = 30, [5] = 20, [8] = 10 }, draws["ITEM"].Select(draw => draw.Count));
        AssertShares(new() { ["rush"] = 33, ["shield"] = 33, ["magnetic"] = 34 }, draws["ITEM"].Select(draw => draw.Item));
        Assert.Equal(["car2", "car4", "car5", "car6", "car7", "car8"], draws["CAR"].Select(draw => draw.Car).Distinct().Order());
        // Range(32, 25) runs from 32 to 56, and 24 names remain without 40. They all have two
        // digits, so number order equals the text order of the sorted draws.
        var lockedSongs = Enumerable.Range(32, 25).Except([40]).Select(number => $"Level_{number}");
        Assert.Equal(lockedSongs, draws["MUSIC"].Select(draw => draw.Song).Distinct().Order());
    }

    [Fact]
    public void Once_every_car_and_song_is_owned_their_shares_go_to_the_rest()
    {
        using var game = TestGame.Returning(clearedStages: 55);
        foreach (var car in GameController.Instance.CarList)
            game.Manager.GachaManager.AddCarRemoveList(car);

        var kinds = Draw(game.OpenWheel()).SelectMany(kind => kind).Select(draw => draw.Kind);
        // The 5% for songs and 2% for cars are spread in proportion over the other 93%: 40/93 is
        // 43.0%, 28/93 is 30.1% and 25/93 is 26.9%.
        AssertShares(new() { ["COINS"] = 43, ["ITEM"] = 30.1, ["DIAMOND"] = 26.9 }, kinds);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_tick_of_the_light_follows_the_sound_setting(bool isSoundOn)
    {
        using var game = TestGame.Returning();
        game.Manager.Sound.Toggle(isSoundOn);
        var wheel = game.OpenWheel();
        game.StartSpin();
        // The source counts as playing even when muted, so the same wait serves both cases and
        // only Mute tells them apart.
        game.Until("the light has stepped", () => wheel.gachaPrompt.IsPlaying);
        Assert.Equal(!isSoundOn, wheel.gachaPrompt.Mute);
    }

    [Theory]
    [InlineData(2000, 1400, "1,400")]
    [InlineData(3000, 2100, "2,100")]
    public void A_song_on_sale_can_be_heard_and_costs_what_its_button_says(int price, int discounted, string shown)
    {
        using var game = TestGame.Returning(coins: 5000);
        var stage = game.OpenStageList().GetDicLevelStage("Level_9")!;
        // The price has to be set before the popup is shown. The sale takes 30% off: 2000 becomes
        // 1400, which leaves 3600 of the 5000 coins.
        game.Manager.Store.GetStageGoods(stage.connectedGoodsId)!.price = price;
        var (popup, preview) = (game.View.GachaReward, game.Manager.Sound.AudioSourceMainTryBgm);
        popup.Show(GachaPanelEnum.Preferential, "Level_9");

        game.Tap(popup.buttonTryPlaySound);
        Assert.True(preview.IsPlaying);
        game.Tap(popup.buttonBuySound);
        Assert.EndsWith($">{shown}", popup.textBuy.Text);
        Assert.Equal((5000 - discounted, true, false, false), (game.Coins, stage.isOpen, popup.IsView, preview.IsPlaying));
        // Comparing the whole sequence also proves that the purchase was reported just once.
        Assert.Equal([("CoinSink_songs", stage.connectedGoodsId, $"{discounted}")], CoinSinks(game));
    }

    /// <summary>What the analytics were told of the coins spent: the sink, the goods and the amount.</summary>
    internal static IEnumerable<(string, string, string)> CoinSinks(TestGame game) => game.Session.Analytics
        .Select(line => System.Text.Json.Nodes.JsonNode.Parse(line)!)
        .Where(line => $"{line["event"]}" == "CoinConsume")
        .Select(line => line["parameters"]!)
        .Select(values => ($"{values["itemId"]}", $"{values["itemType"]}", $"{values["amount"]}"));

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_test_drive_takes_a_whole_video_and_the_play_starts_either_way(bool isWatched)
    {
        using var game = TestGame.Returning();
        game.UntilVideoIsReady();
        var starts = 0;
        // The callback only counts, so the test can tell that the play starts after a watched
        // video and after one closed early.
        game.View.gachaCatReward.Show(GachaPanelEnum.Car, "car5", _ => starts++);

        game.Tap(game.View.gachaCatReward.buttonMenuType[PopupGachaCarReward.VideoButton].button);
        if (isWatched)
            game.WatchVideo();
        else
            game.CloseVideoEarly();
        game.Until("the play starts", () => starts == 1);

        var flags = GameController.Instance;
        // The index counts from zero, so "car5" is 4. Without a whole video both flags stay false
        // and the index is 0.
        Assert.Equal((isWatched, isWatched, isWatched ? 4 : 0), (flags.FreeADCar, flags.isTryStage, flags.FreeScrollCarIndex));
    }

    private static GachaScreen OpenRigged(TestGame game, PrizeMode kind)
    {
        var wheel = game.OpenWheel();
        // The drawn kind gets weight 1 and the others 0. ConvertAll keeps the order of the names,
        // so each weight stays at the index of its prize.
        wheel.L_JackpotFirstPrizeProbs = wheel.L_JackpotFirstPrize.ConvertAll(name => name == kind.ToString() ? 1f : 0);
        return wheel;
    }

    private static GachaScreen SpinFor(TestGame game, PrizeMode kind)
    {
        var wheel = OpenRigged(game, kind);
        game.StartSpin();
        game.Until("the light stops", () => !wheel.isOpenGacha);
        // Single throws unless exactly one light is on. The lights and the prize pictures share an
        // index, so the lit position names the kind the player sees.
        var lit = wheel.JackpotLightSprite.IndexOf(wheel.JackpotLightSprite.Single(light => light.Owner.IsActive));
        Assert.Equal(kind, wheel.JackpotSprite[lit].prizeMode);
        return wheel;
    }

    private static Dictionary<string, int> Holdings(TestGame game) =>
        new(Items.ToDictionary(item => item, item => (int)game.Model.User.ItemBalance(item)))
        {
            ["COINS"] = game.Coins,
            ["DIAMOND"] = game.Gems,
        };

    private static ILookup<string, (string Kind, int Count, string Item, string Car, string Song)> Draw(GachaScreen wheel)
    {
        // Tuple elements are evaluated from left to right, so the draw runs first and the fields
        // after it hold that draw's result. ToLookup enumerates at once, which finishes the draws
        // before StopGacha is called.
        var draws = Enumerable.Range(0, Draws)
            .Select(_ => (Kind: wheel.PizeDetectionType(), wheel.PrizeNameCount, wheel.ItemName, wheel.CarName, wheel.MusicName))
            .ToLookup(draw => draw.Kind);
        wheel.StopGacha();
        return draws;
    }

    /// <summary>Each share must lie within four standard deviations of its percentage.</summary>
    private static void AssertShares<T>(Dictionary<T, double> percentages, IEnumerable<T> outcomes) where T : notnull
    {
        var counts = outcomes.CountBy(outcome => outcome).ToDictionary();
        var total = counts.Values.Sum();
        // The sets of outcomes must be equal first: an unexpected outcome fails here, and a
        // missing one cannot reach the lookup in the loop.
        Assert.Equal(percentages.Keys.Order(), counts.Keys.Order());
        // The tolerance is in percentage points. For 40% of 60,000 draws the deviation is the root
        // of 40 * 60 / 60,000, or 0.2, so the share may lie between 39.2 and 40.8.
        foreach (var (outcome, percent) in percentages)
            Assert.Equal(percent, 100.0 * counts[outcome] / total, 4 * Math.Sqrt(percent * (100 - percent) / total));
    }
}
