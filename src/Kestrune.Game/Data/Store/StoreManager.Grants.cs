/*
 * Turns a goods id into what the player receives. CarcolorGoods looks the id up in each kind of
 * goods and passes a match to its Grant method, which changes the balance, ownership or level, and
 * as a rule reports the sale and broadcasts the change. Payment comes first: the purchase methods
 * take the coins and leave the sum in _paidCoins, which Report reads, and clear it once the grant
 * returns. Prizes, videos and cleared levels enter without that step, so a grant they cause
 * reports 0 coins.
 */
namespace Kestrune.Game.Data;

public sealed partial class StoreManager
{
    /// <summary>Hands over whatever goods carry the id, bought or won. It charges nothing.</summary>
    public void CarcolorGoods(string id)
    {
        // The checks are independent, not alternatives, and an id that matches none of them does
        // nothing. Granting a car also selects it, so the paint lookup that follows searches the
        // paints of the car selected by then.
        if (GetCarGoods(id) is { } car)
            GrantCar(car);
        if (GetColorGoods(id) is { } color)
            GrantColor(color);
        if (GetWorldGoods(id) is { } world)
            GrantWorld(world);
        if (GetStageGoods(id) is { } stage)
            GrantStage(stage);
        // A pack needs both its goods and an entry in the size table; with either missing, nothing
        // is granted.
        if (GetGemGoods(id) is { } gems && PackSizes.DicGem.TryGetValue(id, out var gemCount))
            GrantGems(gems, gemCount);
        if (id == Document.upgradeLevel.id)
            GrantLevel();
        if (id == Document.continuePlay.id)
            GrantContinue();
        // BuyGemN has already added these gems and set the amount, so only the popup is left to
        // show; adding them here would pay twice.
        if (id == Document.gemN.id)
            ShowBoughtGems(_gemNPackAmount);
        if (Find(Document.items, id) is { } items && PackSizes.DicItemGold.TryGetValue(id, out var itemCount))
            GrantItems(items, itemCount);
    }

    public void AddGachaCar(string carId)
    {
        // Set before the grant, because BUY_CAR is broadcast inside it and listeners must already
        // find the flag true.
        GameController.Instance.GachaRewadCar = true;
        CarcolorGoods(carId);
    }

    public void AddLockGachaLevel(string stageGoodsId) => CarcolorGoods(stageGoodsId);

    public void BuyStageGoodsByAd(Goods goods)
    {
        // Marked before the stage is opened, since opening it saves the goods document and so
        // stores this mark too.
        goods.isPurchased = true;
        BuyStageGoodsByClear(goods);
    }

    /// <summary>Opens a stage without making its goods owned.</summary>
    public void BuyStageGoodsByClear(Goods goods)
    {
        if (OpenStage(goods) is { } stage)
            EventBus.Broadcast(GameEvent.BUY_STAGE, stage);
    }

    /// <summary>Opens a world without making its goods owned.</summary>
    public void BuyWorldGoodsByClear(Goods goods)
    {
        if (OpenWorld(goods) is { } world)
            EventBus.Broadcast(GameEvent.BUY_WORLD, world);
    }

    /// <summary>Raises the selected car by one level. Its progress towards that level carries over to the next.</summary>
    public void OnChangeStartUpgrade()
    {
        var upgrades = App.Manager.Upgrade;
        var car = upgrades.GetCarUpgradeData();
        // Both rows follow from the beat total, so they are read before it grows. With 130 beats,
        // the current level at 100 and the next needing 50 more, the total becomes 180: the next
        // level starts at 150 and the 30 beats of progress remain.
        var (current, next) = (upgrades.GetCurrentLevelUpData(), upgrades.GetNextLevelUpData());
        car.IncrementBeatPointByUpgrade(next.BeatAmount);
        upgrades.SaveDataToLocalStorage();
        // Filled before the broadcast, so that listeners see this upgrade's levels. From level 3
        // to 4 it holds two rows; at the top, where next equals current, it holds one.
        upgrades.LevelUpAllList = upgrades.GetLevelUpList(current.Level, next.Level);
        EventBus.Broadcast(GameEvent.REFRESH_UPGRADE_DATA);

        if (App.Manager.Notice.GetElaspedDaySinceInstall() is > 0 and var days)
            Analytics.SendDesignEventUpgradeCar("Upgrade", car.id, $"lv{next.Level}", (float)days);
    }

    private void GrantCar(CarGoods car)
    {
        var position = Own(car);
        App.Manager.GachaManager.AddCarRemoveList(car.id);
        EventBus.Broadcast(GameEvent.BUY_CAR, position);
        Report("CoinSink_upgrade", car);
    }

    private void GrantColor(Goods color)
    {
        // Ownership must come first: OnChangeColor marks a paint as equipped only if it is owned.
        color.isPurchased = true;
        OnChangeColor(Colors.IndexOf(color));
        Report("CoinSink_paint", color);
    }

    private void GrantWorld(Goods goods)
    {
        goods.isPurchased = true;
        if (OpenWorld(goods) is not { } world)
            return;
        Report("CoinSink_songs", goods);
        EventBus.Broadcast(GameEvent.BUY_WORLD, world);
    }

    private void GrantStage(Goods goods)
    {
        goods.isPurchased = true;
        if (OpenStage(goods) is not { } stage)
            return;
        Report("CoinSink_songs", goods);
        EventBus.Broadcast(GameEvent.BUY_STAGE, stage);
    }

    private void GrantGems(Goods pack, int count)
    {
        AddGold(CurrencyId.Gem, count);
        ShowBoughtGems(count);
        Report("CoinSink_ruby", pack);
        Analytics.SendAddGemConsumeEventSource("RubySource_purchase", pack.id, count);
    }

    private void GrantLevel()
    {
        OnChangeStartUpgrade();
        Report("CoinSink_upgrade", Document.upgradeLevel);
    }

    private void GrantContinue()
    {
        App.Manager.GameMode.Change(GameMode.ContinueResume);
        Report("CoinSink_revive", Document.continuePlay);
        Analytics.SendReviveEventRource("Revive", "Coin");
    }

    private void GrantItems(Goods pack, int count)
    {
        // The balance event waits for the popup to close, while the count itself changes right
        // after the popup opens.
        ShowBought(pack.id, count, _ => EventBus.Broadcast(GameEvent.UPDATE_VIEW_UI_ITEM_BALANCE, pack.id));
        OnChangeItems(pack.id, count);
        Report("CoinSink_item", pack);
    }

    private Stage? OpenStage(Goods goods)
    {
        if (App.Manager.Level.GetStage(goods.id) is not { } stage)
            return null;
        stage.isOpen = true;
        App.Manager.Level.SaveDataToLocalStorage();
        // Moves the equipped mark to this stage, owned or not, and saves the goods document; the
        // save above covers only the level data.
        OnChangeStartUnlockStage(stage);
        return stage;
    }

    private World? OpenWorld(Goods goods)
    {
        if (App.Manager.Level.GetWorld(goods.id) is not { } world)
            return null;
        world.isOpen = true;
        App.Manager.Level.SaveDataToLocalStorage();
        OnChangeStartUnlockWorld(world);
        return world;
    }

    private static void ShowBoughtGems(int count) =>
        ShowBought(CurrencyId.Gem, count, _ => App.Manager.Popup.Close(PopupMode.NotEnoughGem));

    private static void ShowBought(string what, int count, Action<bool> onClosed) =>
        App.Manager.Popup.Open(PopupMode.AfterBuy, what, null, count, null, false)?.OnClose(onClosed);

    /// <summary>
    /// Names the goods and the coins that were taken for them, which a level's own price or a discount makes other than the
    /// goods' listed price; a grant that took nothing reports nothing paid.
    /// </summary>
    private void Report(string sink, Goods goods) => Analytics.SendCoinConsumeEventSource(sink, goods.id, _paidCoins);
}
