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

    private static string DebtKey(string rewardType) => $"owedResult.{rewardType}";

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
