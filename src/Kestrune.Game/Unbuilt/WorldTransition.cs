/*
 * Carries savedIndex, which is 0 until other code sets it.
 */
namespace Kestrune.Game.Run;

public sealed class WorldTransition : Element
{
    public int savedIndex;
}
