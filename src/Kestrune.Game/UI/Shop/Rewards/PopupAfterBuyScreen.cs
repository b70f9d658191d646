/*
 * Tells the player what was bought, with a picture, a coloured rim and a sentence. Show stores the
 * goods, raises the data flag and opens the dialog; SetData then picks picture, colour and wording
 * by currency, and Present applies them. Coins and gems also fade in a label with the amount,
 * which HideResults resets both before a new result and on closing.
 */
namespace Kestrune.Game.UI.Shop;

/// <summary>Shows what a purchase has delivered.</summary>
public sealed class PopupAfterBuyScreen : DialogScreen
{
    public Label textInfo = null!;
    public Label textOk = null!;
    public Label resultCoin = null!;
    public Label resultGem = null!;
    public Image popupImagerim = null!;

    /// <summary>What stands inside the rim: for coins, for gems and for an item.</summary>
    public SceneObject[] pictures = [];

    /// <summary>The icon in the item's picture.</summary>
    public Image imageGoods = null!;

    private string currency = "";
    private int amount;

    /// <param name="currency">"gold", "gem" or an item's id.</param>
    /// <param name="amount">How many.</param>
    public void Show(string currency, int amount)
    {
        (this.currency, this.amount) = (currency, amount);
        // Raised before the dialog opens, because the stored goods have changed and SetData has to
        // present them.
        IsDataDirtyFlag = true;
        Show(OpenSpeed);
        popupImagerim.Owner.SetActive(true);
    }

    public override void Hide(float timeScale, bool isForce)
    {
        // The rim and the amounts go before the base class starts to close the dialog; Show
        // switches the rim on again.
        popupImagerim.Owner.SetActive(false);
        HideResults();
        base.Hide(timeScale, isForce);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        popupImagerim.Owner.SetActive(false);
    }

    protected override void SetText() => Localization.SetText(textOk, TextGroup.general, "button-ok");

    protected override void SetData()
    {
        var game = App.Model.Game;
        switch (currency)
        {
            case CurrencyId.Gold:
                Present(pictures[0], game.goldColor, RewardText.Coins("coins", amount), resultCoin);
                break;
            case CurrencyId.Gem:
                Present(pictures[1], game.gemColor, RewardText.Gems("gems", amount), resultGem);
                break;
            case Item.RUSH or Item.SHIELD or Item.MAGNETIC or Item.NO_ENEMY:
                imageGoods.Sprite = Icons.Get(currency);
                // Items have no amount label of their own; their number stands in the sentence
                // alone.
                Present(pictures[2], Theme.Item, RewardText.Items(currency, amount), result: null);
                break;
        }
    }

    private void Present(SceneObject picture, Color color, string goods, Label? result)
    {
        Localization.SetText(textInfo, TextGroup.popup, "after-buy", goods, isReplace: true);
        popupImagerim.Color = color;
        // Compares references, so the chosen picture is switched on and its neighbours off in one
        // pass.
        foreach (var other in pictures)
            other.SetActive(other == picture);
        // Clears the other currency's label and sets the alpha to 0, from which the fade below
        // starts.
        HideResults();
        if (result is null)
            return;
        result.Text = RewardText.InColor(color, $"+{TextFormat.Amount(amount)}");
        result.Owner.SetActive(true);
        result.TweenColorAlpha(1, 0.5f, Ease.OutCubic);
    }

    private void HideResults()
    {
        foreach (var result in (ReadOnlySpan<Label>)[resultCoin, resultGem])
        {
            // Stopped first, since a fade still running would raise the alpha again after it is
            // set to 0.
            Tween.Stop(result);
            result.Color = result.Color.WithAlpha(0);
            result.Owner.SetActive(false);
        }
    }
}
