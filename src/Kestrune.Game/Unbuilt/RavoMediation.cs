/*
 * Leaves what it inherits from MediationAdapter as it is, and ShowTestSuit has no effect.
 */
namespace Kestrune.Game.Services;

public sealed class RavoMediation : MediationAdapter
{
    public void ShowTestSuit() { }
}
