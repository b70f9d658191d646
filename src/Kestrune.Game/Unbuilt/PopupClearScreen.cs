/*
 * Ignores the caller's time scale and clear mode, and opens at OpenSpeed.
 */
namespace Kestrune.Game.UI.Screens;

public sealed class PopupClearScreen : PopupScreen
{
    public void Show(float timeScale, ClearMode clearMode) => Show(OpenSpeed);
}
