/*
 * Leaves the Show and Hide hooks of PopupScreen as they are.
 */
namespace Kestrune.Game.UI.Screens;

public sealed class PopupReadyScreen : PopupScreen
{
}
