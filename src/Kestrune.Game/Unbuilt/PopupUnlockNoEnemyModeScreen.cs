/*
 * Being sealed and concrete, it passes the type filter in ScreenShells.Build.
 */
namespace Kestrune.Game.UI.Screens;

public sealed class PopupUnlockNoEnemyModeScreen : PopupScreen
{
}
