/*
 * Relies wholly on PopupScreen and handles no choice to continue.
 */
namespace Kestrune.Game.UI.Screens;

public sealed class ContinueScreen : PopupScreen
{
}
