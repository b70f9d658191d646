/*
 * Adds no members to Element, so it handles no input itself.
 */
namespace Kestrune.Game.Run;

public sealed class ControlManager : Element
{
}
