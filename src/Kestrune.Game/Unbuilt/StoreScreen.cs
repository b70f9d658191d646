/*
 * isStoreMenu mirrors the inherited IsView and keeps no flag that could drift from it.
 */
namespace Kestrune.Game.UI.Shop;

public sealed class StoreScreen : PopupScreen
{
    public bool isStoreMenu => IsView;
}
