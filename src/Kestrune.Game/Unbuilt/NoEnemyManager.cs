/*
 * Adds no members to Element and keeps no timer of its own.
 */
namespace Kestrune.Game.Run;

public sealed class NoEnemyManager : Element
{
}
