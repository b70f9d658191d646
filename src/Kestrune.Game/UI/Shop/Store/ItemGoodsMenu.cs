/*
 * Holds the controls of one item's row and writes its count, either at once or as a running tween;
 * both ways share shownBalance, so the tween on it must be stopped before a new count is written.
 */
namespace Kestrune.Game.UI.Shop;

/// <summary>One item's row in either store.</summary>
public sealed class ItemGoodsMenu
{
    public Label textTitle = null!;
    public Label textBalanceCount = null!;
    public Label textAmountByAd = null!;
    public Label textAmountByCoin = null!;
    public Label textAd = null!;
    public Label textPrice = null!;
    public Button buttonByCoin = null!;
    public Button buttonByAd = null!;

    /// <summary>Plays when the count changes.</summary>
    public ParticleSystem effect = null!;

    private readonly TransitionData shownBalance = new();

    public void ShowBalance(int balance)
    {
        // A tween left running would overwrite the new text at its next update.
        Tween.Stop(shownBalance);
        shownBalance.value = balance;
        textBalanceCount.Text = TextFormat.Whole(balance);
    }

    public void ShowUnlimited()
    {
        // Comes first: it ends a running count and writes "0", which the sign then replaces.
        ShowBalance(0);
        textBalanceCount.Text = "∞";
    }

    public void CountTo(int balance)
    {
        effect.Play();
        Tween.Stop(shownBalance);
        shownBalance.TweenValue(balance, 1, Ease.Linear)
            .OnUpdate(() => textBalanceCount.Text = TextFormat.Whole(shownBalance.value))
            .OnComplete(() => textBalanceCount.Text = TextFormat.Whole(balance));
    }
}
