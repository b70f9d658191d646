namespace Kestrune.Game.UI.Shop;

/// <summary>Coins, gems and items as the popups write them: in their own colour, with their icon.</summary>
public static class RewardText
{
    public const string NewLine = "\r\n";

    /// <summary>The template of a caption on a button that plays a video.</summary>
    public static readonly string OnVideoButton = $"<size=120%>{TextFormat.Sprite("film")}</size>{{0}}";

    private static LocalizationManager Texts => LocalizationManager.Instance;

    /// <param name="word">The key of the currency's name: "coin" or "gem" alone, "coins" or "gems" after an amount.</param>
    /// <param name="amount">None names the currency alone.</param>
    public static string Coins(string word, double? amount = null) => InColor(Theme.Coin, Plain("coin", word, amount));

    /// <inheritdoc cref="Coins"/>
    public static string Gems(string word, double? amount = null) => InColor(Theme.Gem, Plain("gem", word, amount));

    public static string Items(string id, int amount)
    {
        var icon = id == Item.NO_ENEMY ? "" : TextFormat.Sprite(id);
        return $"X {Bold(amount)} {InColor(Theme.Item, icon + Texts.GetData(TextGroup.items, id))}";
    }

    public static string InColor(Color color, string text) => $"<color=#{color.ToHex()}>{text}</color>";

    /// <summary>The icon, the amount and the name of a currency, in the colour of the text around them.</summary>
    public static string Plain(string icon, string word, double? amount)
    {
        if (amount is not { } number)
            return TextFormat.Sprite(icon) + Texts.GetData(TextGroup.general, word);

        var name = Texts.GetDataForCount(TextGroup.general, word, number);
        return $"{TextFormat.Sprite(icon)}{Bold(number)}{TextFormat.BeforeCountedWord()}{name}";
    }

    private static string Bold(double amount) => $"<style=bold>{TextFormat.Amount(amount)}</style>";
}
