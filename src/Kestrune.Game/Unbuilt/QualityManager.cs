/*
 * An Element that adds no state or behaviour of its own.
 */
namespace Kestrune.Game.Run;

public sealed class QualityManager : Element
{
}
