/*
 * Separates the game from the service behind sign-in, achievements and leaderboards. Login and
 * SignOut return nothing, and the four events tell of sign-in and authentication, whereas the
 * show, unlock and report methods give a bool to their callback, which may be null.
 */
namespace Kestrune.Game.Services;

/// <summary>Signing in, achievements and leaderboards.</summary>
public interface ISocialNetworksProxy
{
    event Action? AuthenticatedSucceeded;

    event Action? AuthenticatedFailed;

    event Action? SignSucceeded;

    event Action? SignFailed;

    bool IsAuthenticated { get; }

    void Initialize();

    void Login(string loginType);

    void SignOut(string signType);

    void ShowAchievementsUI(Action<bool>? callback);

    void UnlockAchievements(string achievementId, Action<bool>? callback);

    void UnlockAchievements(string achievementId, int steps, Action<bool>? callback);

    void ShowLeaderboardUI(Action<bool>? callback);

    void ShowLeaderboardUI(string leaderboardId, Action<bool>? callback);

    void ReportLeaderboard(string leaderboard, long score, Action<bool>? callback);

    void ReportLeaderboard(string leaderboard, long score, string metadata, Action<bool>? callback);
}
