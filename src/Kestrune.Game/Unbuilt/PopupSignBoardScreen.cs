/*
 * StartSignCheckTime starts no clock, so calling it early or twice makes no difference.
 */
namespace Kestrune.Game.UI.Screens;

public sealed class PopupSignBoardScreen : PopupScreen
{
    public void StartSignCheckTime() { }
}
