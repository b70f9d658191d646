/*
 * Checks that reward popups pay the amount they announce and word it in the player's language. The
 * chest tests open the bonus popup with a coin reward, then compare its text with the balance,
 * also after the game has been closed or restarted. The offer test takes the path on which no
 * video may be shown. Balances start at zero, so the coins held are exactly what the chest has
 * paid.
 */
namespace Kestrune.Game.Tests.UI;

public class RewardPopupTests
{
    /// <summary>
    /// The chest credits its coins about 3.5 s after opening. The rows interrupt it before that
    /// moment (1 s) and after it (3.6 s), by closing, restarting or killing the game, and one row
    /// leaves it alone.
    /// </summary>
    [Theory]
    [InlineData("waits", 0)]
    [InlineData("closes", 1)]
    [InlineData("closes", 3.6)]
    [InlineData("quits", 1)]
    [InlineData("quits", 3.6)]
    [InlineData("kills", 1)]
    public void The_bonus_chest_pays_what_it_shows_exactly_once(string player, double afterSeconds)
    {
        using var game = TestGame.Returning();
        var bonus = new JSONDataReward { type = RewardType.Coin };
        game.Manager.Popup.Open(PopupMode.GetBonus, ClearMode.ClearStage, bonus);
        // The text is kept from the moment of opening, so each later comparison is against what
        // the player was first promised.
        var shown = game.View.Bonus.bonusBoxTextResultReward.Text;
        Assert.Equal(shown, TextFormat.Sprite("coin") + TextFormat.Amount(bonus.amount));
        game.Idle(afterSeconds);
        Assert.Equal(afterSeconds > 3.5, game.Coins > 0);

        if (player == "closes")
            game.Tap(game.View.Bonus.buttonClose!);
        if (player == "kills")
            game.Session.Kill();
        if (player is "quits" or "kills")
            game.Restart();
        // Seven seconds are enough for an untouched chest to pay. The further restart below shows
        // that the payment was saved and is not made again.
        game.Idle(7);
        Assert.Equal(shown, TextFormat.Sprite("coin") + TextFormat.Amount(game.Coins));
        game.Restart();
        Assert.Equal(shown, TextFormat.Sprite("coin") + TextFormat.Amount(game.Coins));
    }

    /// <summary>
    /// The amount is not fixed, so patterns check its form. Russian allows letters after the stem,
    /// because the noun's ending changes with the number. A cleared stage has no world in its
    /// title.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.English, ClearMode.ClearStage, "BONUS CHEST", @"^[\d,]+\u00A0COINS$")]
    [InlineData(SystemLanguage.French, ClearMode.ClearWorld, "COFFRE BONUS MONDE 01", @"^[\d\u00A0]+\u00A0PIÈCES$")]
    [InlineData(SystemLanguage.Japanese, ClearMode.PerfectWorld, "ワールド 01 ボーナス宝箱", @"^[\d,]+コイン$")]
    [InlineData(SystemLanguage.Spanish, ClearMode.ClearStage, "COFRE EXTRA", @"^[\d.]+\u00A0MONEDAS$")]
    [InlineData(SystemLanguage.Spanish, ClearMode.ClearWorld, "COFRE EXTRA DEL MUNDO 01", @"^[\d.]+\u00A0MONEDAS$")]
    [InlineData(SystemLanguage.Russian, ClearMode.PerfectWorld, "БОНУСНЫЙ СУНДУК МИРА 01", @"^[\d\u00A0]+\u00A0МОНЕТ\w*$")]
    public void The_bonus_chest_names_the_world_in_the_languages_order_and_counts_in_its_way(
        SystemLanguage language, ClearMode mode, string title, string counted)
    {
        using var game = TestGame.Returning(profile: user => user.language = (int)language);
        var chest = game.View.Bonus;
        game.Model.Game.CurrentStage = game.Model.Level.Stages.First();
        game.Manager.Popup.Open(PopupMode.GetBonus, mode, new JSONDataReward { type = RewardType.Coin });
        game.Until("the title is written", () => chest.textInfo.Text != "");
        Assert.Equal(title, chest.textInfo.Text);

        // The balance must be credited and the text must have reached it, or the pattern could
        // match a number still on its way up.
        game.Until("the count has ended", () => game.Coins > 0 && chest.textReward.Text.Contains(TextFormat.Amount(game.Coins)));
        Assert.Matches(counted, System.Text.RegularExpressions.Regex.Replace(chest.textReward.Text, "<[^>]*>", ""));
    }

    [Fact]
    public void The_coin_offer_names_what_it_pays_and_comes_back_after_saying_that_the_cap_allows_no_video()
    {
        using var game = TestGame.Returning(profile: user => user.currentAdViewedCount = 1000);
        var offer = game.View.NotEnoughGoldWatchVideo;
        game.Manager.Reward.GetRewardCoinByStoreScreenAd.amount = 1250;
        // A video has to be ready, so that only the cap of viewed ads can be the reason for
        // refusing it.
        game.UntilVideoIsReady();
        game.Manager.Store.OpenBuyGold();

        game.Tap(offer.buttonFreeBuy);
        Assert.Equal((false, true, false), (offer.IsView, game.View.noVideoAD.IsView, game.IsInVideo));
        game.Until("the offer is back", () => offer.IsView, seconds: 1.3);
        Assert.Contains("1,250", offer.textBuy.Text);
    }
}
