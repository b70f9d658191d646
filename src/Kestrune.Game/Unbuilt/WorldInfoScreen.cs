/*
 * Adds nothing to BasicScreen; unlike WorldInfoScreen2 it holds no stage.
 */
namespace Kestrune.Game.UI.Screens;

public sealed class WorldInfoScreen : BasicScreen
{
}
