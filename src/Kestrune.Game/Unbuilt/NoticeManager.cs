/*
 * Holds no notices; it has only the members of Element.
 */
namespace Kestrune.Game.Data;

public sealed class NoticeManager : Element
{
}
