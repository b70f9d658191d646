/*
 * A popup without state, looked up by its exact type when View fields are filled.
 */
namespace Kestrune.Game.UI.Screens;

public sealed class PopupRrateScreen : PopupScreen
{
}
