/*
 * Adds no members to Element and so stores no notes itself.
 */
namespace Kestrune.Game.Run;

public sealed class PlayerNoteManager : Element
{
}
