namespace Kestrune.Game.UI.Shop;

/// <summary>The store of the four items alone, opened on the way to a run.</summary>
public sealed class ItemStoreScreen : ItemShelfScreen, IBackKey
{
    public override void Register()
    {
        base.Register();
        HoldBackKey(this);
    }

    /// <summary>Opens and points out an item.</summary>
    public void Show(string fromWhere)
    {
        _fromWhere = fromWhere;
        Show(OpenSpeed);
    }

    public override void Show(float timeScale)
    {
        base.Show(timeScale);
        ItemFirstOpen();
    }

    public bool PressBackKey() => UnlessBlocked(ForceClose);

    protected override void SetData() => ItemSetData();

    protected override void SetText()
    {
        Localization.SetText(textTitle, TextGroup.items, "title");
        ItemSetText();
    }
}
