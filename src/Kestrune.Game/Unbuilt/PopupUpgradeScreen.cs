/*
 * Stores no upgrade data; its Show and Hide are those of PopupScreen.
 */
namespace Kestrune.Game.UI.Screens;

public sealed class PopupUpgradeScreen : PopupScreen
{
}
