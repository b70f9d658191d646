/*
 * A PopupScreen, so its shell gets a window, yet it holds no selected mode.
 */
namespace Kestrune.Game.UI.Screens;

public sealed class SelectModeScreen : PopupScreen
{
}
