/*
 * Implements ISocialNetworksProxy on top of NimbraSocialNetworkingHelper. Initialize starts the
 * native service and ties four static events of NimbraBrindlecoveHelper to the proxy's own, so it
 * must run before a reply can be heard. Login and SignOut only send a request. The show, unlock
 * and report methods take the plug-in's answer and give it to the callback before they return.
 */
using static Kestrune.Game.Services.NimbraSocialNetworkingHelper;

namespace Kestrune.Game.Services;

/// <summary>Signing in, achievements and leaderboards, through the native plug-in.</summary>
public sealed class NativeSocialNetworksProxy : Component, ISocialNetworksProxy
{
    public event Action? AuthenticatedSucceeded;

    public event Action? AuthenticatedFailed;

    public event Action? SignSucceeded;

    public event Action? SignFailed;

    /// <summary>
    /// Asks the plug-in, and writes a log line, on every read; nothing is cached.
    /// </summary>
    public bool IsAuthenticated => Nimbra_SocialNetworkingAuthenticated();

    public static ISocialNetworksProxy Create(SceneObject parent) => parent.Child<NativeSocialNetworksProxy>();

    public void Initialize()
    {
        Nimbra_SocialNetworkingInitalizd();
        // The lambdas read the proxy's event when a reply comes, so listeners added after
        // Initialize are heard too. Each call of Initialize adds four more handlers, so one call
        // per proxy keeps it to one event per reply.
        NimbraBrindlecoveHelper.NimbraSocialNetworksAuthenticatedEarn += () => AuthenticatedSucceeded.SafeInvoke();
        NimbraBrindlecoveHelper.NimbraSocialNetworksAuthenticatedNotEarn += () => AuthenticatedFailed.SafeInvoke();
        NimbraBrindlecoveHelper.NimbraSociaNetworksSignEarn += () => SignSucceeded.SafeInvoke();
        NimbraBrindlecoveHelper.NimbraSocialNetworksSignNotEarn += () => SignFailed.SafeInvoke();
    }

    public void Login(string loginType) => Nimbra_SocialNetworkingSignIn(loginType);

    public void SignOut(string signType) => Nimbra_SocialNetworkingSignOut(signType);

    /// <summary>
    /// The argument is worked out before SafeInvoke runs, so the achievements are requested even
    /// when callback is null; ?.Invoke would skip the request.
    /// </summary>
    public void ShowAchievementsUI(Action<bool>? callback) => callback.SafeInvoke(Nimbra_ShowSocialNetworkingAchievements());

    public void UnlockAchievements(string achievementId, Action<bool>? callback) =>
        callback.SafeInvoke(Nimbra_SocialNetworkingUnlockAchievements(achievementId));

    public void UnlockAchievements(string achievementId, int steps, Action<bool>? callback) =>
        callback.SafeInvoke(Nimbra_SocialNetworkingUnlockAchievements(achievementId, steps));

    public void ShowLeaderboardUI(Action<bool>? callback) => callback.SafeInvoke(Nimbra_ShowSocialNetworkingLeaderboard());

    public void ShowLeaderboardUI(string leaderboardId, Action<bool>? callback) =>
        callback.SafeInvoke(Nimbra_ShowSocialNetworkingLeaderboard(leaderboardId));

    /// <summary>
    /// A null callback loses only the result; the score is still sent.
    /// </summary>
    public void ReportLeaderboard(string leaderboard, long score, Action<bool>? callback) =>
        callback.SafeInvoke(Nimbra_SocialNetworkingReportLeaderboard(leaderboard, score));

    public void ReportLeaderboard(string leaderboard, long score, string metadata, Action<bool>? callback) =>
        callback.SafeInvoke(Nimbra_SocialNetworkingReportLeaderboard(leaderboard, score, metadata));
}
