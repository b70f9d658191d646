/*
 * Opens at OpenSpeed; the currency and amount are not used.
 */
namespace Kestrune.Game.UI.Screens;

public sealed class PopupAfterBuyScreen : PopupScreen
{
    public void Show(string currency, int amount) => Show(OpenSpeed);
}
