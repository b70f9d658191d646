/*
 * Adds nothing to BasicScreen, so showing it has no effect.
 */
namespace Kestrune.Game.UI.Screens;

public sealed class CarInfoScreen : BasicScreen
{
}
