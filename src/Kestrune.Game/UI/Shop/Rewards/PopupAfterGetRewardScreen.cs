/*
 * Announces a paid reward as a text with a matching effect and a sound. The two Show overloads
 * store either coins and gems or the four item amounts, and both end in Open, which records the
 * reward type, raises the data flag and shows the popup. SetData then switches the effect on and
 * puts the text from Listing into the sentence. Hide switches the effect off and clears the item
 * amounts.
 */
namespace Kestrune.Game.UI.Shop;

/// <summary>Lists a reward that has just been paid, under a burst in its colour.</summary>
public sealed class PopupAfterGetRewardScreen : PopupScreen
{
    /// <summary>
    /// The position here is the index into effects, so both must keep the same order.
    /// </summary>
    private static readonly string[] EffectOrder = [RewardType.Coin, RewardType.Gem, RewardType.All, RewardType.Item];

    public Label textInfo = null!;

    /// <summary>For coins, gems, both and items. Each plays when it is switched on.</summary>
    public SceneObject[] effects = [];

    private int selectIndex = -1;
    private string currency = "";
    private ObscuredInt coinAmount, gemAmount;
    private ObscuredInt rushAmount, shieldAmount, magneticAmount, noEnemyAmount;

    public void Show(string currency, int coinAmount, int gemAmount)
    {
        (this.coinAmount, this.gemAmount) = (coinAmount, gemAmount);
        Open(currency);
    }

    public void Show(string currency, int rush, int shield, int magnetic, int noEnemy)
    {
        (rushAmount, shieldAmount, magneticAmount) = (rush, shield, magnetic);
        // A player who has this item unlocked gets 0, which keeps it out of the list.
        noEnemyAmount = App.Manager.NoEnemy.CheckUnlock() ? 0 : noEnemy;
        Open(currency);
    }

    public override void Hide()
    {
        // An index of -1, from before the first reward or an unlisted type, yields null and
        // nothing is switched.
        effects.ElementAtOrDefault(selectIndex)?.SetActive(false);
        rushAmount = shieldAmount = magneticAmount = noEnemyAmount = 0;
        Hide(CloseSpeed, isForce: true);
    }

    protected override void SetData()
    {
        // All go off first, so that an effect used twice in a row is switched on anew and plays
        // again.
        foreach (var effect in effects)
            effect.SetActive(false);
        selectIndex = Array.IndexOf(EffectOrder, currency);
        effects.ElementAtOrDefault(selectIndex)?.SetActive(true);
        Localization.SetText(textInfo, TextGroup.popup, "after-get", Listing(), isReplace: true);
    }

    private void Open(string rewardType)
    {
        currency = rewardType;
        IsDataDirtyFlag = true;
        Show(OpenSpeed);
        App.Manager.Sound.PlayGUI(SoundCategory.GetItem);
    }

    private string Listing()
    {
        List<(string Id, int Amount)> items =
            [(Item.RUSH, rushAmount), (Item.SHIELD, shieldAmount), (Item.MAGNETIC, magneticAmount)];
        // With 2 rush, 0 shield and 1 magnetic, two entries remain and the text has two lines.
        items.RemoveAll(item => item.Amount <= 0);

        // The window has room for three lines, so the fourth item is named only when it comes alone.
        if (items.Count == 0 && noEnemyAmount > 0)
            items.Add((Item.NO_ENEMY, noEnemyAmount));

        return currency switch
        {
            RewardType.Coin => Coins(),
            RewardType.Gem => Gems(),
            RewardType.All => $"{Coins()} {Gems()}",
            RewardType.Item => string.Join(RewardText.NewLine, items.Select(item => RewardText.Items(item.Id, item.Amount))),
            _ => "",
        };

        string Coins() => RewardText.Coins("coins", coinAmount.Value);

        string Gems() => RewardText.Gems("gems", gemAmount.Value);
    }
}
