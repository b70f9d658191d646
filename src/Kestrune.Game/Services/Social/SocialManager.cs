namespace Kestrune.Game.Services;

/// <summary>The player's identity, the leaderboards' ids and the sharing of a picture.</summary>
public sealed class SocialManager : Element
{
    private LeaderboardGroup _leaderboardGroup = new();

    public bool IsLogIn => UserId.Length > 0;

    public string UserId => BuildSettings.Current.PlayerId;

    public string UserName => BuildSettings.Current.PlayerName;

    public void Initialize() => _leaderboardGroup = BuildSettings.Current.Leaderboards;

    /// <summary>Called with every new record. This edition has no leaderboard service, so the score is only logged.</summary>
    public void SumitScore(LeaderboardCategory category, long score)
    {
        var leaderboard = category switch
        {
            LeaderboardCategory.BestWorldScore => _leaderboardGroup.BestWorldScore,
            LeaderboardCategory.BestStageScore => _leaderboardGroup.BestStageScore,
            LeaderboardCategory.PerfectClearWorlds => _leaderboardGroup.PerfectclearWorlds,
            LeaderboardCategory.PerfectClearStages => _leaderboardGroup.PerfectclearStages,
            _ => throw new ArgumentOutOfRangeException(nameof(category)),
        };
        Log.Info($"New record for {category} (leaderboard \"{leaderboard}\"): {score}");
    }

    public void ShowLeaderboard() { }

    public void ShareImage() => ShareSheet.ShareScreenshot($"- Kestrune -\r\n{BuildSettings.Current.PublisherUrl}");
}
