/*
 * Relies on the implicit public constructor, which the new() constraint of ScreenShells.Shell
 * needs.
 */
namespace Kestrune.Game.UI.Screens;

public sealed class PopupNotEnoughGoldScreen : PopupScreen
{
}
