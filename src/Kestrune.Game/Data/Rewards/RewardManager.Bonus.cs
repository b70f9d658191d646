namespace Kestrune.Game.Data;

// A bonus is marked as taken seconds before its chest pays, so the debt is stored until then.
public sealed partial class RewardManager
{
    private const string OwedBonusKey = "owedBonus";
    private const string OwedBonusTypeKey = "owedBonusType";

    /// <summary>Notes coins or gems for <see cref="PayBonus"/>, which the next launch calls if nobody else has.</summary>
    public void OweBonus(JSONDataReward reward)
    {
        PayBonus();
        Preferences.Encrypted.SetInt(OwedBonusKey, reward.amount);
        Preferences.Encrypted.SetString(OwedBonusTypeKey, reward.type);
    }

    /// <summary>Pays what is owed, if anything, in the step in which the debt is struck off.</summary>
    public void PayBonus()
    {
        var amount = Preferences.Encrypted.GetInt(OwedBonusKey);
        if (amount <= 0)
            return;
        var rewardType = Preferences.Encrypted.GetString(OwedBonusTypeKey);
        Preferences.Encrypted.DeleteKey(OwedBonusKey);
        Preferences.Encrypted.DeleteKey(OwedBonusTypeKey);
        PayAtOnce(rewardType, amount);
    }
}
