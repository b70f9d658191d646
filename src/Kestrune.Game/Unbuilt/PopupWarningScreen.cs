/*
 * Carries no warning text of its own and behaves as a plain PopupScreen.
 */
namespace Kestrune.Game.UI.Screens;

public sealed class PopupWarningScreen : PopupScreen
{
}
