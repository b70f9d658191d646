/*
 * Carries two tuning numbers for the shield, each 0 unless set.
 */
namespace Kestrune.Game.Data;

/// <summary>The shield.</summary>
public sealed class JSONDataItemShield
{
    public float duration;
    public float radius;
}
