namespace Kestrune.Game.UI.Shop;

/// <summary>A pack of coins or gems on offer.</summary>
public sealed class StoreGoodsMenu
{
    public Label title = null!;
    public Label price = null!;
    public Button button = null!;
}
