/*
 * Takes no message of its own; PopupScreen supplies all it does.
 */
namespace Kestrune.Game.UI.Screens;

public sealed class PopupErrorScreen : PopupScreen
{
}
