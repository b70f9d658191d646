namespace Kestrune.Game.UI.Shop;

/// <summary>The store's pages, in the order of their tabs.</summary>
public enum StorePanelEnum { PanelCoin, PanelGem, PanelItem }

/// <summary>A tab of the store.</summary>
public sealed class StorePanelMenu
{
    public Label textmes = null!;
    public Button button = null!;
    public Image bg = null!;
    public Image line = null!;
    public StorePanelEnum panelEnum;
}
