/*
 * Goes through the store page by page, then pictures the item store and the records, in one
 * session whose player is given balances, scores and earnings to fill those views.
 */
namespace Kestrune.Playtest;

/// <summary>The store's three pages, the item store and the player's records.</summary>
internal sealed class StoreStop : ITourStop
{
    public void Visit(Tour tour)
    {
        using var game = TestGame.Returning(coins: 4820, gems: 85, clearedStages: 9, options: tour.Options, profile: user =>
        {
            (user.isGetRewardItemShopFirst, user.itemRushBalance, user.itemShieldBalance) = (true, 3, 12);
            (user.trophy, user.topStageScore, user.topWorldScore) = (UserGrade.Gold, 48_210, 131_904);
            (user.totalEarnGold, user.totalEarnGem) = (21_480, 640);
        });
        var store = game.View.Store;
        game.UntilVideoIsReady();
        game.TapTab(MainMunuHomeScreen.ShopTab);
        // Names are paired with tabs by position and Zip stops at the shorter list, so a new tab
        // gets a picture only once it has a name here.
        foreach (var (tab, name) in store.panelPack.Zip(["coins", "gems", "items"]))
        {
            game.Tap(tab.button);
            game.Idle(1);
            tour.Shot($"store-{name}");
        }

        game.Tap(store.panelPack[0].button);
        store.SetEnableADButton(false);
        game.Idle(1);
        tour.Shot("store-no-video");
        game.Tap(store.buttonClose!);
        game.Idle(1);

        var items = game.View.ItemsStore;
        tour.Popup("item-store", game, items, () => items.Show(Item.SHIELD));
        // Half of the maximum, 1073741823, is far beyond real play yet leaves room to add to it
        // without overflow.
        game.Model.Upgrade.list[0].totalBeatAmount = int.MaxValue / 2;
        // The button is switched off after Show but within the opening action, so before Popup
        // takes its picture.
        tour.Popup("item-store-unlimited", game, items, () =>
        {
            items.Show(Item.NO_ENEMY);
            items.SetEnableADButton(false);
        });
        tour.Popup("records", game, game.View.Status);
    }
}
