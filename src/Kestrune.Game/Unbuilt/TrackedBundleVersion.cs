/*
 * Gives the version as a fixed pair, the text 1.0.0 and the index 1.
 */
namespace Kestrune.Game.Data;

public static class TrackedBundleVersion
{
    public static (string version, int index) Current => ("1.0.0", 1);
}
