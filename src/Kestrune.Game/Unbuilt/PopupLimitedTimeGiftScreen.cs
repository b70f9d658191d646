/*
 * Adds nothing to PopupScreen; the separate type lets ScreenShells build and find it.
 */
namespace Kestrune.Game.UI.Screens;

public sealed class PopupLimitedTimeGiftScreen : PopupScreen
{
}
