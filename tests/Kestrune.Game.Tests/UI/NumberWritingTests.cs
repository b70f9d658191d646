using Kestrune.Playtest;

namespace Kestrune.Game.Tests.UI;

public sealed class NumberWritingTests
{
    /// <summary>
    /// The rows pair a grouped amount with a percentage because the two rules are independent:
    /// Spanish and Italian both group with a point, but only Spanish puts a space before the sign.
    /// 999 stays below the first separator.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.English, 35000, "35,000", 37, "37%")]
    [InlineData(SystemLanguage.German, 1200, "1.200", 37, "37\u00A0%")]
    [InlineData(SystemLanguage.French, 2000, "2\u00A0000", 37, "37\u00A0%")]
    [InlineData(SystemLanguage.Russian, 1234567, "1\u00A0234\u00A0567", 5, "5\u00A0%")]
    [InlineData(SystemLanguage.Spanish, 2000, "2.000", 5, "5\u00A0%")]
    [InlineData(SystemLanguage.Italian, 2000, "2.000", 5, "5%")]
    [InlineData(SystemLanguage.Japanese, 2000, "2,000", 5, "5%")]
    [InlineData(SystemLanguage.German, 999, "999", 100, "100\u00A0%")]
    public void Each_language_groups_digits_and_spaces_the_percent_sign_its_own_way(
        SystemLanguage language, double amount, string grouped, double percent, string percentage)
    {
        Assert.Equal(grouped, TextFormat.Amount(amount, language));
        Assert.Equal(percentage, TextFormat.Percent(percent, language));
    }

    [Fact]
    public void Decimals_take_the_language_mark_and_a_plain_format_neither_groups_nor_keeps_decimals()
    {
        Assert.Equal(("2,5\u00A0%", "2.5%"), (TextFormat.Percent(2.5, SystemLanguage.German, "0.#"), TextFormat.Percent(2.5, SystemLanguage.English, "0.#")));
        // Whole rounds to the nearest number, with halves away from zero here: 1234.5 gives 1235,
        // where rounding to even would give 1234.
        Assert.Equal(("35000", "-3", "1235"), (TextFormat.Whole(35000), TextFormat.Whole(-2.6), TextFormat.Whole(1234.5)));
    }

    [Fact]
    public void A_german_player_reads_prices_with_german_separators_and_the_balance_as_a_plain_number()
    {
        using var game = TestGame.Returning(coins: 35000, profile: user =>
        {
            // The profile stores the language as the number of its enum value, hence the cast.
            user.language = (int)SystemLanguage.German;
            user.isGetRewardItemShopFirst = true;
        });
        game.TapTab(MainMunuHomeScreen.ShopTab);
        game.Tap(game.View.Store.panelPack[(int)StorePanelEnum.PanelGem].button);

        var prices = game.View.Store.goodsGem.Select(card => Markup(card.price.Text)).ToArray();
        Assert.Contains("15.000", prices);
        Assert.DoesNotContain(prices, price => price.Contains(',', StringComparison.Ordinal));
        // The balance runs up to its value on screen, so the test waits for the final text instead
        // of reading it once.
        game.Until("the balance is counted up", () => Markup(game.View.Currency.textCoin.Text) == "35000");
    }

    /// <summary>
    /// The evening has 9 seconds that must not be written. Half past midnight tells the clocks
    /// apart: 12:30 AM in English, 00:30 elsewhere. Thai counts years in the Buddhist era, 2027 +
    /// 543 = 2570.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.English, "3/14/2027 9:05 PM", "3/14/2027 12:30 AM")]
    [InlineData(SystemLanguage.German, "14.03.2027 21:05", "14.03.2027 00:30")]
    [InlineData(SystemLanguage.French, "14/03/2027 21:05", "14/03/2027 00:30")]
    [InlineData(SystemLanguage.Japanese, "2027/03/14 21:05", "2027/03/14 00:30")]
    [InlineData(SystemLanguage.Korean, "2027. 3. 14. 21:05", "2027. 3. 14. 00:30")]
    [InlineData(SystemLanguage.Thai, "14/3/2570 21:05", "14/3/2570 00:30")]
    public void A_date_and_time_are_written_in_the_players_language(SystemLanguage language, string evening, string night) =>
        Assert.Equal(
            (evening, night),
            (TextFormat.Moment(new DateTime(2027, 3, 14, 21, 5, 9), language), TextFormat.Moment(new DateTime(2027, 3, 14, 0, 30, 0), language)));

    [Fact]
    public void The_largest_balance_is_shown_as_it_is_stored()
    {
        // One more than int.MaxValue would wrap to a negative number, so a count-up that overshot
        // in int would show here.
        using var game = TestGame.Returning(coins: int.MaxValue);
        game.Idle(2);
        Assert.Equal("2147483647", Markup(game.View.Currency.textCoin.Text));
    }

    [Theory]
    [InlineData(SystemLanguage.English, "300\u00A0COINS", "1,250\u00A0COINS")]
    [InlineData(SystemLanguage.French, "300\u00A0PIÈCES", "1\u00A0250\u00A0PIÈCES")]
    [InlineData(SystemLanguage.Russian, "300\u00A0МОНЕТ", "1\u00A0250\u00A0МОНЕТ")]
    [InlineData(SystemLanguage.Japanese, "300コイン", "1,250コイン")]
    public void An_amount_comes_before_the_word_that_counts_it_in_the_shop_as_in_a_reward(
        SystemLanguage language, string freeCoins, string reward)
    {
        using var game = TestGame.Returning(profile: user =>
        {
            user.language = (int)language;
            user.isGetRewardItemShopFirst = true;
        });
        game.TapTab(MainMunuHomeScreen.ShopTab);
        var title = game.View.Store.freeGoods.title;
        game.Until("the shop is filled", () => title.Text != "");

        Assert.Equal(freeCoins, Markup(title.Text));
        // Plain is given no language, so it has to take it from the running game. The word must
        // match the one on the shop's card.
        Assert.Equal(reward, Markup(RewardText.Plain("coin", "coins", 1250)));
    }

    private static string Markup(string text) => System.Text.RegularExpressions.Regex.Replace(text, "<[^>]*>", "");
}
