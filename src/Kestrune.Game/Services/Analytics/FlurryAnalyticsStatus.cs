/*
 * Fixes event names in one place; a name is recorded as written, so changing a value splits that
 * event's records.
 */
namespace Kestrune.Game.Services;

/// <summary>The names of the progression and resource events.</summary>
public static class FlurryAnalyticsStatus
{
    public const string ProgressStart = "ProgressionStart";
    public const string ProgressFail = "ProgressionFail";
    public const string ProgressComplete = "ProgressionComplete";
    public const string ResourceSink = "ResourceSink";
    public const string ResourceSource = "ResourceSource";
}
