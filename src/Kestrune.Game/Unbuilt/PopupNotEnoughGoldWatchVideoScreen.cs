/*
 * Differs from the other plain popups by type alone, which is how ScreenShells tells them apart.
 */
namespace Kestrune.Game.UI.Screens;

public sealed class PopupNotEnoughGoldWatchVideoScreen : PopupScreen
{
}
