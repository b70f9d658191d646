/*
 * Opens at OpenSpeed and credits nothing, since the amounts are ignored.
 */
namespace Kestrune.Game.UI.Screens;

public sealed class PopupAfterGetResultScreen : PopupScreen
{
    public void Show(string currency, int coinAmount, int gemAmount) => Show(OpenSpeed);
}
