/*
 * Carries a beat count that starts at 0 for others to change.
 */
namespace Kestrune.Game.Run;

public sealed class GeneratePickupItemManager : Element
{
    public int CurrentExplodeBeatCount;
}
