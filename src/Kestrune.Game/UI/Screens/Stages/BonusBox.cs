namespace Kestrune.Game.UI.Screens;

/// <summary>The rules of the bonus box that every fourth cleared stage opens.</summary>
public static class BonusBox
{
    public const int ClearsPerBox = 4;

    private const string ClearsKey = "BoxNum";

    /// <summary>What a box pays when its stage lists neither coins nor gems.</summary>
    private const int FallbackCoins = 500;

    /// <summary>The stored count of first clears, from which the level menu's tip counts down.</summary>
    public static int Clears
    {
        get => Preferences.Plain.GetInt(ClearsKey);
        set => Preferences.Plain.SetInt(ClearsKey, value);
    }

    public static int ClearsToGo(int cleared) => ClearsPerBox - cleared % ClearsPerBox;

    /// <summary>The count at which the next box opens; the last one stays the target for good.</summary>
    public static int Target(int cleared, int stageCount) => Math.Min(cleared + ClearsToGo(cleared), stageCount);

    public static JSONDataReward RewardOf(Stage record) =>
        record.Bonus ?? new JSONDataReward { id = record.id, type = RewardType.Coin, amount = FallbackCoins };
}
