/*
 * A popup without members; WorldScreen2 is a separate type, not a subclass.
 */
namespace Kestrune.Game.UI.Screens;

public sealed class WorldScreen : PopupScreen
{
}
