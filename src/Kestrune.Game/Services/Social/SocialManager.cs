namespace Kestrune.Game.Services;

/// <summary>The player's identity, the leaderboards' ids and the sharing of a picture.</summary>
public sealed class SocialManager : Element
{
    private LeaderboardGroup leaderboardGroup = new();

    public bool IsLogIn => UserId.Length > 0;

    public string UserId => BuildSettings.Current.PlayerId;

    public string UserName => BuildSettings.Current.PlayerName;

    public void Initialize() => leaderboardGroup = BuildSettings.Current.Leaderboards;

    /// <summary>Called with every new record. This edition has no leaderboard service, so the score is only logged.</summary>
    public void SumitScore(LeaderboardCategory category, long score)
    {
        var leaderboard = category switch
        {
            LeaderboardCategory.BestWorldScore => leaderboardGroup.BestWorldScore,
            LeaderboardCategory.BestStageScore => leaderboardGroup.BestStageScore,
            LeaderboardCategory.PerfectClearWorlds => leaderboardGroup.PerfectclearWorlds,
            LeaderboardCategory.PerfectClearStages => leaderboardGroup.PerfectclearStages,
            _ => throw new ArgumentOutOfRangeException(nameof(category)),
        };
        Log.Info($"New record for {category} (leaderboard \"{leaderboard}\"): {score}");
    }

    public void ShowLeaderboard() { }

    public void ShareImage() => ShareSheet.ShareScreenshot($"- Kestrune -\r\n{BuildSettings.Current.PublisherUrl}");
}
