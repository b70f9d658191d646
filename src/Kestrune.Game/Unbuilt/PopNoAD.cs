/*
 * Show with a callback runs it at once, skips null and opens nothing.
 */
namespace Kestrune.Game.UI.Screens;

public sealed class PopNoAD : PopupScreen
{
    public void Show(Action? callback) => callback?.Invoke();
}
