namespace Kestrune.Game.Data;

public sealed partial class StoreManager
{
    private const int TestCoins = 20_000;
    private const int TestGems = 1000;

    /// <summary>Changes the coins or the gems, announces the new balance and saves.</summary>
    public void AddGold(string currencyId, int amount)
    {
        var user = App.Model.User;
        switch (currencyId)
        {
            case CurrencyId.Gold:
                EndHandOff();
                StopAllRoutines();
                user.goldBalance += amount;
                break;
            case CurrencyId.Gem:
                user.gemBalance += amount;
                break;
            default:
                return;
        }

        EventBus.Broadcast(GameEvent.UPDATE_VIEW_UI_CURRENCY_BALANCE, currencyId);
        SaveDataToLocalStorage();
        App.Manager.User.SaveDataToLocalStorage();
    }

    /// <summary>Changes the count of an item, never below 0. Only a gain is saved at once.</summary>
    /// <exception cref="ArgumentException">There is no such item.</exception>
    public void OnChangeItems(string itemId, int amount)
    {
        if (!IsUnlimited(itemId))
        {
            ref var balance = ref App.Model.User.ItemBalance(itemId);
            balance = Math.Max(0, balance + amount);
        }

        if (amount > 0)
            App.Manager.User.SaveDataToLocalStorage();
    }

    /// <summary>Adds items that a gift or a prize brought, and announces the new balance. An unknown id is passed over.</summary>
    private void AddPrizeItem(string itemId, int count)
    {
        if (!Item.Stocked.Contains(itemId))
        {
            Log.Warning($"Not exist the item : {itemId}");
            return;
        }

        OnChangeItems(itemId, count);
        EventBus.Broadcast(GameEvent.UPDATE_VIEW_UI_ITEM_BALANCE, itemId);
    }

    /// <param name="paid">Runs in the step in which the coins are added, so that what owed them can be struck off then.</param>
    public IEnumerator GiveGold(int amount, string itemType, string itemId, Action? paid = null)
    {
        yield return UntilGrant(amount);
        paid?.Invoke();
        AddGold(CurrencyId.Gold, amount);
        if (itemId.Contains("video"))
            Analytics.SendAddCoinObtainEvnetSource("CoinSource_ad", itemId, amount);
        else if (itemId.Contains("dailyReward"))
            Analytics.SendAddCoinObtainEvnetSource("CoinSource_reward", itemId, amount);
        else if (itemId == RewardId.Welcome)
            BeginHandOff();
    }

    public IEnumerator GiveGem(int amount, string itemType, string itemId, Action? paid = null)
    {
        yield return UntilGrant(amount);
        paid?.Invoke();
        AddGold(CurrencyId.Gem, amount);
        if (itemId.Contains("video"))
            Analytics.SendAddGemConsumeEventSource("GemsSource_ad", itemId, amount);
    }

    public IEnumerator GiveItem(int amount, string itemType, string itemId, Action? paid = null)
    {
        yield return UntilGrant(amount);
        paid?.Invoke();
        OnChangeItems(itemId, amount);
    }

    public IEnumerator TakeItem(int amount, string itemType, string itemId)
    {
        yield return UntilGrant(amount);
        OnChangeItems(itemId, -amount);
        EventBus.Broadcast(GameEvent.UPDATE_VIEW_UI_ITEM_BALANCE, itemId);
    }

    /// <summary>Waits like a grant and changes nothing: coins leave only through a purchase.</summary>
    public IEnumerator TakeGold(int amount, string itemType, string itemId) => UntilGrant(amount);

    /// <summary>Waits like a grant and changes nothing: gems leave only through a purchase.</summary>
    public IEnumerator TakeGem(int amount, string itemType, string itemId) => UntilGrant(amount);

    public void AddSignItem(string itemId, int count) => AddPrizeItem(itemId, count);

    public void AddGachaItem(string itemId, int count) => AddPrizeItem(itemId, count);

    public void AddGachaGold(string currencyId, int amount) => AddGold(currencyId, amount);

    public void TimeGiftAddCoin(int amount) => AddGold(CurrencyId.Gold, amount);

    public void TimeGiftAddGem(int amount) => AddGold(CurrencyId.Gem, amount);

    /// <summary>Pays the timed refill of free gems.</summary>
    public void CurrencyStatusGemTime(string id, int amount)
    {
        AddGold(CurrencyId.Gem, amount);
        Analytics.SendAddGemConsumeEventSource("RubySource_refill", id, amount);
    }

    public IEnumerator GiveTestCoin()
    {
        yield return StartRoutine(GiveGold(TestCoins, "reward", "test"));
    }

    public IEnumerator GiveTestGem()
    {
        yield return StartRoutine(GiveGem(TestGems, "reward", "test"));
    }

    private static bool IsUnlimited(string itemId) => itemId == Item.NO_ENEMY && App.Manager.NoEnemy.CheckUnlock();

    private static IEnumerator UntilGrant(int amount)
    {
        yield return Wait.EndOfFrame;
        if (amount <= 0)
            yield return null;
    }
}
