/*
 * Gets its whole interface from PopupScreen and needs no set-up after construction.
 */
namespace Kestrune.Game.UI.Screens;

public sealed class PopupTrophyScreen : PopupScreen
{
}
