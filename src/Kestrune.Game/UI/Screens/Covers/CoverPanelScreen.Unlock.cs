namespace Kestrune.Game.UI.Screens;

// What a locked entry shows: how to earn it, and the button that sells it.
public abstract partial class CoverPanelScreen<TEntry>
{
    public Label textUnlockDescription = null!;
    public Label textOR = null!;
    public ButtonMenu buttonCenter = null!;

    /// <summary>The unlock button's caption.</summary>
    public Label notPurchased = null!;

    /// <summary>The unlock button's edge, which it has while it offers a video.</summary>
    public Graphic outline = null!;

    private UIScreenButtonCenter _uiScreenButtonCenter = null!;
    private UIScreenBasic _uiScreenUnlockDescription = null!;
    private UIScreenBasic _uiScreenOR = null!;

    /// <summary>The goods that unlock the entry on show.</summary>
    protected Goods? SelectedGoods { get; private set; }

    private static Color Gold => App.Model.Game.goldColor;

    protected void Buy(Action<bool>? onClosed)
    {
        if (SelectedGoods is { isPurchased: false } goods)
            App.Manager.Store.BuyStage(goods, IsGachaBut: false, onClosed);
    }

    /// <param name="entry">The entry on show.</param>
    /// <param name="isForSale">It is the first locked one.</param>
    /// <param name="lastOpen">Once that is cleared, the entry for sale needs no explaining.</param>
    protected void ShowWaysToUnlock(TEntry entry, bool isForSale, TEntry? lastOpen)
    {
        var isExplained = !entry.isOpen && !(isForSale && lastOpen is { isClear: true });
        SetShown(_uiScreenUnlockDescription, isExplained);
        SetShown(_uiScreenOR, isExplained && isForSale);
    }

    protected void ShowUnlockButton(bool isShown) => SetShown(_uiScreenButtonCenter, buttonCenter, isShown);

    protected void DressForCoins(List<JSONDataGoodsUnlock> catalogue)
    {
        var price = TextFormat.Amount(catalogue.Find(goods => goods.id == SelectedGoods!.id)!.price);
        Dress(face: Gold, writing: Color.Black, isVideo: false, isUsable: true);
        Localization.SetText(notPurchased, $"<style=regular>{price}</style>{TextFormat.Sprite("coin")}");
    }

    protected void DressForVideo()
    {
        Dress(face: Color.Black, writing: Gold, isVideo: true, isUsable: true);
        var caption = $"<size=120%>{TextFormat.Sprite("film")}</size>\r\n{{0}}";
        Localization.SetText(notPurchased, TextGroup.subhome, "unlock", caption, isReplace: false);
    }

    /// <summary>The day's videos are used up: the button counts down to the next.</summary>
    protected void DressForWaiting()
    {
        Dress(face: Color.Clear, writing: Color.White, isVideo: true, isUsable: false);
        App.Manager.Ad.StartTimer(notPurchased);
    }

    private void Dress(Color face, Color writing, bool isVideo, bool isUsable)
    {
        (buttonCenter.bg.Color, notPurchased.Color, outline.Color) = (face, writing, writing);
        outline.Enabled = isVideo;
        buttonCenter.button.Interactable = isUsable;
        buttonCenter.button.Owner.Require<ButtonHandlerColor>().isEnable = isVideo && isUsable;
    }
}
