namespace Kestrune.Game.UI.Shop;

public sealed class ItemStoreScreen : PopupScreen
{
}
