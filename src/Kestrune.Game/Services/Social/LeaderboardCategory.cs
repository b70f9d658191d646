namespace Kestrune.Game.Services;

/// <summary>The records that have a leaderboard.</summary>
public enum LeaderboardCategory { BestWorldScore, BestStageScore, PerfectClearWorlds, PerfectClearStages }
