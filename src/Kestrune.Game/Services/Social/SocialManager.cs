namespace Kestrune.Game.Services;

/// <summary>The player's identity, the leaderboards' ids and the sharing of a picture.</summary>
public sealed class SocialManager : Element
{
    private LeaderboardGroup _leaderboardGroup = new();

    // The phone's social service signs the player in; on a desktop the settings name the player (the system's user by
    // default), so the player counts as signed in whenever a name is there, and the cloud copy can keep its record.
    public bool IsLogIn => UserId.Length > 0;

    public string UserId => BuildSettings.Current.PlayerId;

    public string UserName => BuildSettings.Current.PlayerName;

    public void Initialize() => _leaderboardGroup = BuildSettings.Current.Leaderboards;

    /// <summary>Called with every new record. This edition has no leaderboard service, so nothing is submitted.</summary>
    public void SumitScore(LeaderboardCategory category, long score) => _ = category switch
    {
        LeaderboardCategory.BestWorldScore => _leaderboardGroup.BestWorldScore,
        LeaderboardCategory.BestStageScore => _leaderboardGroup.BestStageScore,
        LeaderboardCategory.PerfectClearWorlds => _leaderboardGroup.PerfectclearWorlds,
        LeaderboardCategory.PerfectClearStages => _leaderboardGroup.PerfectclearStages,
        _ => throw new ArgumentOutOfRangeException(nameof(category)),
    };

    public void ShowLeaderboard() { }

    public void ShareImage() => ShareSheet.ShareScreenshot($"- Kestrune -\r\n{BuildSettings.Current.PublisherUrl}");
}
