/*
 * Declares no members of its own and inherits those of Element.
 */
namespace Kestrune.Game.Data;

public sealed class GachaManager : Element
{
}
