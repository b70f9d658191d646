/*
 * Carries two tuning numbers for the magnet, each 0 unless set.
 */
namespace Kestrune.Game.Data;

/// <summary>The magnet.</summary>
public sealed class JSONDataItemMagnetic
{
    public float duration;
    public float radius;
}
