/*
 * Takes all its behaviour from PopupScreen and serves as its own key in ScreenShells.
 */
namespace Kestrune.Game.UI.Screens;

public sealed class PopupMandatoryTutorial : PopupScreen
{
}
