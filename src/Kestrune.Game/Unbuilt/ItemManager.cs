/*
 * Adds no members to Element and so tracks no items itself.
 */
namespace Kestrune.Game.Run;

public sealed class ItemManager : Element
{
}
