/*
 * Shows the store's shortfall popups, the receipts and the rewards one by one through Tour.Popup,
 * which closes each before the next opens. The bonus chest is handled apart, because it is
 * pictured several times during a single opening. All of it happens in one session, with amounts
 * chosen here and nothing really bought.
 */
namespace Kestrune.Playtest;

/// <summary>The shortfall popups, the receipts and the bonus chest.</summary>
internal sealed class RewardsStop : ITourStop
{
    public void Visit(Tour tour)
    {
        using var game = TestGame.Returning(coins: 4820, gems: 85, options: tour.Options);
        var (view, store) = (game.View, game.Manager.Store);
        // Has to come before the wait for the video: the same call after it gives the other
        // picture, with the video on offer.
        tour.Popup("short-of-gems", game, view.NotEnoughGem, () => store.OpenBuyGem(3, "NPack", 60, onClosed: null));
        game.UntilVideoIsReady();
        tour.Popup("short-of-gems-video", game, view.NotEnoughGem, () => store.OpenBuyGem(3, "NPack", 60, onClosed: null));
        tour.Popup("short-of-coins", game, view.NotEnoughGoldWatchVideo, () => store.OpenBuyGold());

        (string, int)[] purchases = [(CurrencyId.Gold, 1250), (CurrencyId.Gem, 120), (Item.SHIELD, 5), (Item.NO_ENEMY, 1)];
        foreach (var (goods, amount) in purchases)
            tour.Popup($"bought-{goods}", game, view.AfterBuy, () => view.AfterBuy.Show(goods, amount));
        foreach (var currency in new[] { RewardType.Coin, RewardType.Gem, RewardType.All })
            tour.Popup($"reward-{currency}", game, view.AfterGetReward, () => view.AfterGetReward.Show(currency, 1500, 20));
        tour.Popup("reward-items", game, view.AfterGetReward, () => view.AfterGetReward.Show(RewardType.Item, 1, 2, 3, 0));

        view.Bonus.Show(PopupScreen.OpenSpeed, ClearMode.ClearStage, reward: null);
        // The waits add up from the opening of the chest: the pictures fall after 1.23, 2.93, 3.78
        // and 5.38 seconds of idling.
        foreach (var (moment, seconds) in new[] { ("rolling", 1.23), ("drawn", 1.7), ("bursting", 0.85), ("open", 1.6) })
        {
            game.Idle(seconds);
            tour.Shot($"bonus-{moment}");
        }

        // A world's chest has a title of its own.
        view.Bonus.Hide(PopupScreen.CloseSpeed, isForce: true);
        game.Idle(1);
        // No run has been played in this session, so the current stage is set by hand before the
        // world's chest opens.
        game.Model.Game.CurrentStage = game.Model.Level.Stages.First();
        view.Bonus.Show(PopupScreen.OpenSpeed, ClearMode.ClearWorld, reward: null);
        game.Idle(1.6);
        tour.Shot("bonus-world");
    }
}
