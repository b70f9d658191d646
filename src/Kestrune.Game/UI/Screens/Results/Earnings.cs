namespace Kestrune.Game.UI.Screens;

/// <summary>Amounts of coins and gems as the reward popups write them into a sentence.</summary>
public static class Earnings
{
    public static string Coins(int amount) => $"<color=#2DEBD2FF>{Plain("coin", amount, "coins")}</color>";

    public static string Gems(int amount) => $"<color=#FF2E74FF>{Plain("gem", amount, "gems")}</color>";

    /// <summary>The icon, the amount and the currency's name, in the colour of the text around them.</summary>
    public static string Plain(string icon, int amount, string nameKey)
    {
        var name = LocalizationManager.Instance.GetData(TextGroup.general, nameKey);
        return $"{TextFormat.Sprite(icon)}<style=bold>{TextFormat.Amount(amount)}</style> {name}";
    }
}
