/*
 * Has no state of its own; showing and hiding come from PopupScreen.
 */
namespace Kestrune.Game.UI.Screens;

public sealed class PopupMusicFreePlayGiftScreen : PopupScreen
{
}
