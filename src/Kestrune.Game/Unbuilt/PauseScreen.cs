/*
 * Adds nothing to PopupScreen, so opening it runs no pause code here.
 */
namespace Kestrune.Game.UI.Screens;

public sealed class PauseScreen : PopupScreen
{
}
