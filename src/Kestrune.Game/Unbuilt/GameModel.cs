/*
 * Adds no state to Element, so it holds no run data.
 */
namespace Kestrune.Game.Run;

public sealed class GameModel : Element
{
}
