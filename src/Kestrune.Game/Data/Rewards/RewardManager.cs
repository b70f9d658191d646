namespace Kestrune.Game.Data;

/// <summary>Looks rewards up in the balance document, turns them into coins, gems and items, and shows what was given.</summary>
public sealed partial class RewardManager : Element
{
    private const float ScoreSoundSeconds = 0.7f;

    private List<JSONDataReward>? _consumeRewards;

    public JSONDataReward GetRewardGemByHomeScreenAd { get; private set; } = null!;

    public JSONDataReward GetRewardCoinByGameoverScreenAd { get; private set; } = null!;

    public JSONDataReward GetRewardCoinByResultScreenAd { get; private set; } = null!;

    public JSONDataReward GetRewardCoinByStoreScreenAd { get; private set; } = null!;

    public JSONDataReward GetRewardByContinueScreenAd { get; private set; } = null!;

    public JSONDataReward GetRewardByWorldScreenAd { get; private set; } = null!;

    public JSONDataReward GetRewardByNotEnoughGemScreenAd { get; private set; } = null!;

    public JSONDataReward GetRewardFromGachaScreen { get; private set; } = null!;

    public JSONDataReward GetRewardFromFreeCar { get; private set; } = null!;

    private static JSONDataBalance Balance => App.Model.Assets.dataBalance;

    public void Initialize()
    {
        GetRewardGemByHomeScreenAd = Placement(RewardId.HomeVideo);
        GetRewardCoinByGameoverScreenAd = Placement(RewardId.GameOverVideo);
        GetRewardCoinByResultScreenAd = Placement(RewardId.ResultVideo);
        GetRewardCoinByStoreScreenAd = Placement(RewardId.StoreVideo);
        GetRewardByContinueScreenAd = Placement(RewardId.ContinueVideo);
        GetRewardByWorldScreenAd = Placement(RewardId.StageVideo);
        GetRewardByNotEnoughGemScreenAd = Placement(RewardId.NotEnoughGemVideo);
        GetRewardFromGachaScreen = Placement(RewardId.GachaVideo);
        GetRewardFromFreeCar = Placement(RewardId.FreeCarVideo);
        PayBonus();
        PayDebt(RewardType.Coin);
        PayDebt(RewardType.Gem);
        foreach (var item in Item.Stocked)
            PayItemDebt(item);

        // The baker sees to it that every placement is there.
        static JSONDataReward Placement(string id) => Balance.rewardByAd.Find(reward => reward.id == id)!;
    }

    public void Reset() => _consumeRewards = null;

    public JSONDataReward? GetRewardByItemAd(string id) =>
        Balance.rewardByAd.Find(reward => reward.id.Contains(id, StringComparison.OrdinalIgnoreCase));

    public JSONDataReward GetRewardByStagePerfect(int difficulty) =>
        Balance.rewardByStagePerfect.Find(reward => reward.id.Contains(RewardId.Stars(difficulty)))
        ?? Balance.rewardByStagePerfect[0];

    /// <param name="worldNumber">From 1.</param>
    public JSONDataReward GetRewardByWorldPerfect(int worldNumber) =>
        Balance.rewardByWorldPerfect.Find(reward => RewardId.NumberIn(reward.id) == worldNumber)
        ?? Balance.rewardByWorldPerfect[0];

    /// <summary>True when there is nothing to pay: no list, or the very list that was paid last.</summary>
    public bool CheckConsume(List<JSONDataReward>? rewards) => rewards is null || rewards == _consumeRewards;

    /// <summary>Grants the rewards one after another.</summary>
    /// <param name="isOwed">The rewards stand as a debt (<see cref="OweAll"/>), struck off in the step in which each is paid.</param>
    public IEnumerator Give(List<JSONDataReward> rewards, bool isOwed = false)
    {
        var store = App.Manager.Store;
        foreach (var reward in rewards)
        {
            Action? paid = isOwed ? () => StrikeOff(DebtOf(reward), reward.amount) : null;
            switch (reward.type)
            {
                case RewardType.Coin:
                    PlayPayout();
                    App.Model.User.IncrementGold(reward.amount);
                    yield return StartRoutine(store.GiveGold(reward.amount, "reward", reward.id, paid));
                    break;
                case RewardType.Gem:
                    PlayPayout();
                    App.Model.User.IncrementGem(reward.amount);
                    yield return StartRoutine(store.GiveGem(reward.amount, "reward", reward.id, paid));
                    break;
                case RewardType.Item:
                    yield return StartRoutine(store.GiveItem(reward.amount, "reward", reward.id, paid));
                    break;
            }
        }
    }

    /// <summary>Grants the rewards, shows them, and calls back once the popup has closed.</summary>
    /// <param name="isOwed">
    /// Whoever calls has just stored that the rewards are taken (a wait begun, a video counted). They are then stored as owed
    /// in this very step, and paid at the next launch if the game ends before the payment; without that, a kill in between
    /// would keep the wait and lose the prize.
    /// </param>
    public IEnumerator ShowResultPopup(
        List<JSONDataReward>? rewards, bool isDoubleReward, Action<bool>? callback, float delay, bool success,
        bool isOwed = false)
    {
        if (CheckConsume(rewards))
            return Consumed(callback, success);

        // Remembered before the wait, or a second call during it would be paid too.
        _consumeRewards = rewards;
        var granted = isDoubleReward ? rewards!.ConvertAll(Doubled) : rewards!;
        if (isOwed)
            OweAll(granted);
        return Pay(granted, callback, delay, success, isOwed);
    }

    private static IEnumerator Consumed(Action<bool>? callback, bool success)
    {
        callback?.Invoke(success);
        yield break;
    }

    private IEnumerator Pay(List<JSONDataReward> granted, Action<bool>? callback, float delay, bool success, bool isOwed)
    {
        yield return Wait.Seconds(delay);
        var sum = new RewardSum(granted);
        if (sum.HasCurrency || sum.HasItems)
        {
            StartRoutine(Give(granted, isOwed));
            yield return Show(sum);
        }

        callback?.Invoke(success);
        if (!sum.HasCurrency)
            AnnounceItems(sum);
    }

    private static JSONDataReward Doubled(JSONDataReward reward) => reward.type is RewardType.Coin or RewardType.Gem
        ? new JSONDataReward { id = reward.id, type = reward.type, amount = reward.amount * 2, period = reward.period }
        : reward;

    private static PopupScreenInfo? Show(RewardSum sum) => sum.HasCurrency
        ? App.Manager.Popup.Open(PopupMode.AfterGetReward, sum.Currency, sum.Coins, sum.Gems)
        : App.Manager.Popup.Open(
            PopupMode.AfterGetReward, RewardType.Item,
            sum.Count(Item.RUSH), sum.Count(Item.SHIELD), sum.Count(Item.MAGNETIC), sum.Count(Item.NO_ENEMY));

    private static void AnnounceItems(RewardSum sum)
    {
        foreach (var item in sum.Items.Where(item => item != Item.NO_ENEMY || !App.Manager.NoEnemy.CheckUnlock()))
            EventBus.Broadcast(GameEvent.UPDATE_VIEW_UI_ITEM_BALANCE, item);
    }

    private static void PlayPayout()
    {
        App.Manager.Sound.PlayScore(ScoreSoundSeconds);
        App.Manager.Sound.PlayGUI(SoundCategory.GetCoin);
    }
}
