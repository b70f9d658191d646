/*
 * A concrete popup without members, so ScreenShells can make it by reflection.
 */
namespace Kestrune.Game.UI.Screens;

public sealed class PopupQuellinGeneralizeScreen : PopupScreen
{
}
