/*
 * Declares nothing beyond PopupScreen, so it keeps no result to display.
 */
namespace Kestrune.Game.UI.Screens;

public sealed class GameOverScreen : PopupScreen
{
}
