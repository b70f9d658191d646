/*
 * Has no way to take or return objects beyond Element's members.
 */
namespace Kestrune.Game.App;

public sealed class ObjectPool : Element
{
}
