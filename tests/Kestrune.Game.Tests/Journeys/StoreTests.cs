/*
 * Shops in the store with coins and videos, and compares what is paid and received with the
 * numbers printed on the cards. Shopper creates a player who already has the welcome items,
 * OpenStore goes to a page through the shop tab, and CloseReceipt clears the popup that follows a
 * purchase. Expected values are taken from the labels before the tap, so the tests follow a change
 * of prices. Other tests cover capped counts, the welcome gift and how the store opens and closes.
 */
using Kestrune.Desktop;
using Kestrune.Playtest;

namespace Kestrune.Game.Tests.Journeys;

public sealed class StoreTests
{
    [Fact]
    public void Every_gem_pack_costs_and_gives_what_its_card_shows()
    {
        using var game = Shopper(coins: 200_000);
        var store = OpenStore(game, StorePanelEnum.PanelGem);
        // Without this check, a pack that has no card would go unnoticed by the loop.
        Assert.Equal(game.Model.Goods.gems.Count, store.goodsGem.Length);
        foreach (var card in store.goodsGem)
        {
            // The expectation is worked out before the tap, from the current purse and the numbers
            // on the card.
            var expected = (game.Coins - card.price.Number(), game.Gems + card.title.Number());
            game.Tap(card.button);
            Assert.Equal(expected, (game.Coins, game.Gems));
            // The receipt has to be gone before the next card is tapped.
            CloseReceipt(game);
        }
    }

    [Fact]
    public void Every_item_pack_costs_and_gives_what_its_row_shows_and_is_kept()
    {
        using var game = Shopper(coins: 10_000);
        var store = OpenStore(game, StorePanelEnum.PanelItem);
        // The order must match the rows of the store, since Zip pairs them by position.
        string[] items = [Item.RUSH, Item.SHIELD, Item.MAGNETIC, Item.NO_ENEMY];
        foreach (var (row, item) in store.goodsItems.Zip(items))
        {
            var (coins, count) = (game.Coins - row.textPrice.Number(), row.textAmountByCoin.Number());
            game.Tap(row.buttonByCoin);
            CloseReceipt(game);
            // A Shopper starts with none of these items, so the balance shown must equal the
            // amount of the one pack.
            game.Until($"{count} of {item} are shown", () => row.textBalanceCount.Number() == count);
            Assert.Equal(coins, game.Coins);
        }

        var shown = store.goodsItems.Select(row => row.textBalanceCount.Number()).ToArray();
        game.Restart();
        // The labels seen before the restart are compared with the balances in the reloaded
        // profile.
        Assert.Equal(shown, items.Select(item => (int)game.Model.User.ItemBalance(item)));
    }

    /// <summary>
    /// On the first row, 123456789 is cut to 99999999 when the page fills, while the no enemy row
    /// shows it whole. After a purchase both rows must show the full sum of the kept and bought
    /// counts.
    /// </summary>
    [Theory]
    [InlineData(0, Item.RUSH, "99999999")]
    [InlineData(3, Item.NO_ENEMY, "123456789")]
    public void A_huge_item_count_is_shown_capped_until_it_changes_and_then_as_it_is_kept(int row, string item, string shown)
    {
        const int kept = 123_456_789;
        using var game = TestGame.Returning(coins: 2_000, profile: user =>
        {
            user.isGetRewardItemShopFirst = true;
            // ItemBalance returns a reference, so the assignment writes into the profile itself.
            user.ItemBalance(item) = kept;
        });
        var menu = OpenStore(game, StorePanelEnum.PanelItem).goodsItems[row];
        game.Until("the rows are filled", () => menu.textBalanceCount.Text == shown);

        var bought = menu.textAmountByCoin.Number();
        game.Tap(menu.buttonByCoin);
        CloseReceipt(game);
        game.Until("the new count is shown", () => menu.textBalanceCount.Number() == kept + bought);
    }

    [Fact]
    public void An_unlimited_no_enemy_mode_shows_its_sign_until_a_change_of_its_count_is_shown()
    {
        using var game = TestGame.Returning(profile: user => (user.isGetRewardItemShopFirst, user.itemNoEnemyBalance) = (true, 2));
        // The added points make the row show the infinity sign although the stored balance is 2.
        game.Model.Upgrade.list[3].IncrementBeatPointByPlaying(1_000_000);
        var row = OpenStore(game, StorePanelEnum.PanelItem).goodsItems[3];
        game.Until("the rows are filled", () => row.textBalanceCount.Text == "∞");

        // The broadcast alone, without a change of the balance, makes the row replace the sign
        // with the stored count.
        EventBus.Broadcast(GameEvent.UPDATE_VIEW_UI_ITEM_BALANCE, Item.NO_ENEMY);
        game.Idle(1.2);
        Assert.Equal("2", row.textBalanceCount.Text);
    }

    [Fact]
    public void Videos_pay_the_coins_and_the_items_that_are_promised()
    {
        using var game = Shopper(coins: 0);
        var store = OpenStore(game, StorePanelEnum.PanelCoin);
        game.UntilVideoIsReady();
        game.Tap(store.freeGoods.button);
        game.WatchVideo();
        game.Until("the coins have come", () => game.Coins > 0);
        // The purse was empty, so the whole balance must be the amount promised on the card.
        Assert.Equal(store.freeGoods.title.Number(), game.Coins);

        game.Tap(store.panelPack[(int)StorePanelEnum.PanelItem].button);
        game.UntilVideoIsReady();
        var shields = store.goodsItems[1];
        game.Tap(shields.buttonByAd);
        game.WatchVideo();
        game.Until("the shields are shown", () => shields.textBalanceCount.Number() == shields.textAmountByAd.Number());
        Assert.Equal(shields.textAmountByAd.Number(), (int)game.Model.User.itemShieldBalance);

        game.UntilVideoIsReady();
        game.Tap(store.goodsItems[3].buttonByAd);
        game.WatchVideo();
        var name = store.goodsItems[3].textTitle.Words();
        game.Until("the receipt names the item", () => game.View.AfterGetReward.textInfo.Text.Contains(name));
        // The receipt must be gone before the key is pressed, so that the store alone stands
        // between the key and the garage.
        game.Until("the receipt is gone", () => !game.View.AfterGetReward.container!.IsActive);

        // The end of a video gives the garage its keys back, but the store still covers it.
        game.Press(Key.Right);
        Assert.Equal("car1", game.Manager.CarHeroFactory.GetSelected().id);
    }

    /// <summary>
    /// On the first opening three of the titles carry a sprite tag. Opening the store again in the
    /// same language must leave the bare names.
    /// </summary>
    [Fact]
    public void The_item_rows_carry_their_icons_until_the_store_opens_again_in_the_same_language()
    {
        using var game = Shopper(coins: 0);
        var store = OpenStore(game, StorePanelEnum.PanelItem);
        var titles = store.goodsItems.Select(row => row.textTitle.Text).ToArray();
        Assert.All(titles[..3], title => Assert.Contains("<sprite", title));
        Assert.DoesNotContain("<sprite", titles[3]);

        game.Tap(store.buttonClose!);
        OpenStore(game, StorePanelEnum.PanelItem);
        // The pattern removes the tag together with the space before it, so "Name <sprite=1>"
        // becomes "Name".
        var names = titles.Select(title => System.Text.RegularExpressions.Regex.Replace(title, " <sprite[^>]*>", ""));
        Assert.Equal(names, store.goodsItems.Select(row => row.textTitle.Text));
    }

    [Fact]
    public void The_welcome_items_come_once_even_for_a_double_click()
    {
        using var game = TestGame.Returning(options: new() { AdvertFault = AdvertFault.LoadFails });
        var store = OpenStore(game, StorePanelEnum.PanelCoin);
        Assert.True(store.GameRadItem.IsActive);
        Assert.False(store.groupBouns.IsActive);

        var tab = store.panelPack[(int)StorePanelEnum.PanelItem].button;
        game.Tap(tab);
        // The second click follows at once on the same tab, to try to collect the gift twice.
        game.Session.Tap(HitTest.PointOn(tab.RectObject)!.Value);
        game.Idle(6);

        int gift = game.Model.Assets.dataNotices.item.rewards.First(reward => reward.id == Item.RUSH).amount;
        // Both the profile and the row must show one gift; a double payment would show twice the
        // amount.
        Assert.Equal((gift, gift), ((int)game.Model.User.itemRushBalance, store.goodsItems[0].textBalanceCount.Number()));
        Assert.False(store.GameRadItem.IsActive);
    }

    [Fact]
    public void The_store_outlasts_the_back_key_and_opens_again_after_its_close_button()
    {
        using var game = Shopper(coins: 0);
        game.OpenStageList();
        var store = OpenStore(game, StorePanelEnum.PanelGem);
        game.Back();
        Assert.True(store.IsView);

        game.Tap(store.buttonClose!);
        game.TapTab(MainMunuHomeScreen.ShopTab);
        // The store was left on the gem page but has to come back on the coin page.
        game.Until("it is on its first page", () => store.GameContentCoin.IsActiveInScene && !store.GameContentGem.IsActive);
        game.TapTab(MainMunuHomeScreen.CarTab);
        game.Tap(game.View.CarInfo.buttonCenter.button);
        // Leaving the store for the car tab must give back a main camera and a working garage
        // button.
        Assert.True(game.View.CarColor.IsView && Camera.Main is not null);
    }

    /// <summary>
    /// The flag marks the welcome items as received; otherwise opening the item page would add them
    /// to the balances under test.
    /// </summary>
    private static TestGame Shopper(int coins) =>
        TestGame.Returning(coins, profile: user => user.isGetRewardItemShopFirst = true);

    /// <summary>
    /// The enum value doubles as the index into panelPack, so the two must keep the same order.
    /// </summary>
    private static StoreScreen OpenStore(TestGame game, StorePanelEnum page)
    {
        game.TapTab(MainMunuHomeScreen.ShopTab);
        game.Tap(game.View.Store.panelPack[(int)page].button);
        return game.View.Store;
    }

    /// <summary>
    /// The first wait keeps the back key from being pressed before the receipt is up, where it
    /// would go to another screen.
    /// </summary>
    private static void CloseReceipt(TestGame game)
    {
        game.Until("the receipt shows", () => game.View.AfterBuy.IsView);
        game.Back();
        game.Until("the receipt is closed", () => !game.View.AfterBuy.IsView);
    }
}
