/*
 * Adds nothing to PopupScreen, so it does not itself quit the game.
 */
namespace Kestrune.Game.UI.Screens;

public sealed class PopupExitScreen : PopupScreen
{
}
