/*
 * Holds one leaderboard id for each kind of record; SocialManager picks the one that matches a
 * LeaderboardCategory, and an id left unset is empty.
 */
namespace Kestrune.Game.Services;

/// <summary>The ids of one platform's leaderboards.</summary>
public sealed record LeaderboardGroup
{
    public string id { get; init; } = "";

    public string BestWorldScore { get; init; } = "";

    public string BestStageScore { get; init; } = "";

    public string PerfectclearWorlds { get; init; } = "";

    public string PerfectclearStages { get; init; } = "";
}
