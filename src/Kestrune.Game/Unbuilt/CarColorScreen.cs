/*
 * Declares nothing itself; its Show and Hide are BasicScreen's empty ones.
 */
namespace Kestrune.Game.UI.Screens;

public sealed class CarColorScreen : BasicScreen
{
}
