namespace Kestrune.Game.Data;

/// <summary>What the reward popup shows of a list: the last entry of each kind.</summary>
internal sealed class RewardSum(List<JSONDataReward> rewards)
{
    public int Coins => Last(reward => reward.type == RewardType.Coin);

    public int Gems => Last(reward => reward.type == RewardType.Gem);

    public bool HasCurrency => Coins != 0 || Gems != 0;

    public string Currency => Coins == 0 ? RewardType.Gem : Gems == 0 ? RewardType.Coin : RewardType.All;

    /// <summary>The ids of the items that the list holds.</summary>
    public IEnumerable<string> Items => PackSizes.DicItemGold.Keys.Where(item => Count(item) != 0);

    public bool HasItems => Items.Any();

    public int Count(string itemId) => Last(reward => reward.type == RewardType.Item && reward.id == itemId);

    private int Last(Predicate<JSONDataReward> match) => rewards.FindLast(match)?.amount.Value ?? 0;
}
