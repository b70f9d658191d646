/*
 * Show drops the item, amount and price and opens through the inherited Show at OpenSpeed.
 */
namespace Kestrune.Game.UI.Screens;

public sealed class PopupNotEnoughGemScreen : PopupScreen
{
    public void Show(string itemID, int amount, string price) => Show(OpenSpeed);
}
