/*
 * Declares no buttons; Show and Hide do nothing, as in BasicScreen.
 */
namespace Kestrune.Game.UI.Screens;

public sealed class ControlButtonScreen : BasicScreen
{
}
