/*
 * Wraps the plug-in's sign-in, achievement and leaderboard methods. Initialising, signing in and
 * signing out go through Send and return nothing; the sign-in and authentication replies arrive as
 * events of NimbraBrindlecoveHelper. The rest go through Ask, where false means that the plug-in
 * returned anything but true.
 */
namespace Kestrune.Game.Services;

/// <summary>The native calls for signing in, achievements and leaderboards.</summary>
public static class NimbraSocialNetworkingHelper
{
    public static void Nimbra_SocialNetworkingInitalizd() => NativeCall.Send("Android_SocialNetworkingInitalizd");

    public static bool Nimbra_SocialNetworkingAuthenticated() => NativeCall.Ask("Android_SocialNetworkingAuthenticated");

    public static void Nimbra_SocialNetworkingSignIn(string type) => NativeCall.Send("Android_SocialNetworkingSignIn", [type]);

    public static void Nimbra_SocialNetworkingSignOut(string type) =>
        NativeCall.Send("Android_SocialNetworkingSignOut", [type]);

    public static bool Nimbra_ShowSocialNetworkingAchievements() => NativeCall.Ask("Android_ShowSocialNetworkingAchievements");

    public static bool Nimbra_SocialNetworkingUnlockAchievements(string id) =>
        NativeCall.Ask("Android_SocialNetworkingUnlockAchievements", [id]);

    /// <summary>
    /// Uses the same plug-in method name as the overload without steps, so only the arguments tell
    /// the two apart: the id alone, or the id and a boxed int.
    /// </summary>
    public static bool Nimbra_SocialNetworkingUnlockAchievements(string id, int steps) =>
        NativeCall.Ask("Android_SocialNetworkingUnlockAchievements", [id, steps]);

    public static bool Nimbra_ShowSocialNetworkingLeaderboard() => NativeCall.Ask("Android_ShowSocialNetworkingLeaderboard");

    public static bool Nimbra_ShowSocialNetworkingLeaderboard(string id) =>
        NativeCall.Ask("Android_ShowSocialNetworkingLeaderboard", [id]);

    public static bool Nimbra_SocialNetworkingReportLeaderboard(string id, long score) =>
        NativeCall.Ask("Android_SocialNetworkingReportLeaderboard", [id, score]);

    /// <summary>
    /// The same plug-in method gets a third argument here; the score travels as a boxed long, not
    /// an int.
    /// </summary>
    public static bool Nimbra_SocialNetworkingReportLeaderboard(string id, long score, string metadata) =>
        NativeCall.Ask("Android_SocialNetworkingReportLeaderboard", [id, score, metadata]);
}
