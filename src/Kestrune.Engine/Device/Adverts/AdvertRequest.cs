namespace Kestrune.Engine.Device;

/// <summary>Which video is wanted, and what the report of its reward is to say.</summary>
public sealed record AdvertRequest(
    string SlotId, string RewardName, int RewardAmount, string UserId, string Extra, bool AllowsDeepLinks, bool IsVertical);
