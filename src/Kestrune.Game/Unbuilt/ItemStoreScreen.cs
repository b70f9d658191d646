/*
 * Ignores where it was opened from and opens at OpenSpeed.
 */
namespace Kestrune.Game.UI.Shop;

public sealed class ItemStoreScreen : PopupScreen
{
    public void Show(string fromWhere) => Show(OpenSpeed);
}
