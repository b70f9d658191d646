namespace Kestrune.Game.Data;

// A run is won seconds before its popups pay for it. Until then the debt is stored, so that quitting does not lose it.
public sealed partial class RewardManager
{
    /// <summary>Notes coins or gems, which the next launch pays unless they have been struck off.</summary>
    public static void Owe(string rewardType, int amount)
    {
        var owed = Preferences.Encrypted.GetInt(DebtKey(rewardType)) + amount;
        if (owed > 0)
            Preferences.Encrypted.SetInt(DebtKey(rewardType), owed);
        else
            Preferences.Encrypted.DeleteKey(DebtKey(rewardType));
    }

    /// <summary>For the very step in which the amount is paid.</summary>
    public static void StrikeOff(string rewardType, int amount) => Owe(rewardType, -amount);

    /// <summary>Notes every coin, gem and item of a list as owed.</summary>
    public static void OweAll(IEnumerable<JSONDataReward> rewards)
    {
        foreach (var reward in rewards.Where(reward => reward.type is RewardType.Coin or RewardType.Gem or RewardType.Item))
            Owe(DebtOf(reward), reward.amount);
    }

    private static string DebtKey(string rewardType) => $"owedResult.{rewardType}";

    /// <summary>Coins and gems are owed by their kind, items each by its id.</summary>
    private static string DebtOf(JSONDataReward reward) =>
        reward.type == RewardType.Item ? $"{RewardType.Item}.{reward.id}" : reward.type;

    private static void PayItemDebt(string item)
    {
        var debt = DebtOf(new JSONDataReward { type = RewardType.Item, id = item });
        var amount = Preferences.Encrypted.GetInt(DebtKey(debt));
        if (amount <= 0)
            return;
        StrikeOff(debt, amount);
        App.Manager.Store.OnChangeItems(item, amount);
    }

    private static void PayDebt(string rewardType)
    {
        var amount = Preferences.Encrypted.GetInt(DebtKey(rewardType));
        if (amount <= 0)
            return;
        StrikeOff(rewardType, amount);
        PayAtOnce(rewardType, amount);
    }

    private static void PayAtOnce(string rewardType, int amount)
    {
        var isGems = rewardType == RewardType.Gem;
        PlayPayout();
        if (isGems)
            App.Model.User.IncrementGem(amount);
        else
            App.Model.User.IncrementGold(amount);
        App.Manager.Store.AddGold(isGems ? CurrencyId.Gem : CurrencyId.Gold, amount);
    }
}
