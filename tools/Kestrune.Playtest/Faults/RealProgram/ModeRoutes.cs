/*
 * A route is worked out backwards from the goal and then walked forwards, one yielded element per
 * game step. The caller must run a step after each element, since the loops here wait for state
 * that only stepping changes.
 */
using static Kestrune.Game.App.GameMode;

namespace Kestrune.Playtest;

/// <summary>Short cuts into every game mode, each by way of the modes that come before it in play.</summary>
internal static class ModeRoutes
{
    public static bool NeedsNewPlayer(GameMode mode) => mode is TutorialIntro or TutorialPlay or TutorialEnd;

    /// <summary>Each element is a step to take.</summary>
    public static IEnumerable<bool> To(GameMode goal)
    {
        while (goal != Title && !Glance.IsLoaded)
            yield return true;
        foreach (var mode in Route(goal))
        {
            // The game spends three seconds of game time in the present mode before the next is
            // entered.
            for (var step = 0; step < 3 * Runtime.StepsPerSecond; step++)
                yield return true;
            Enter(mode);
            while (Glance.Mode != mode)
                yield return true;
        }
    }

    /// <summary>
    /// Recursion puts the earlier modes first: ContinueResume gives WorldHome, Play, Continue,
    /// ContinueResumeReady, ContinueResume. The endings of a challenge add Play and Continue after
    /// ChallengeHome. An empty route means that no mode has to be entered by hand.
    /// </summary>
    private static GameMode[] Route(GameMode goal) => goal switch
    {
        Title or Home or TutorialIntro or RecordChallengeHome => [],
        WorldHome or ChallengeHome or TutorialPlay or RecordHome => [goal],
        _ => [.. Route(Before(goal)), .. goal is EndFailChallenge or EndSuccessChallenge ? [Play, Continue] : Array.Empty<GameMode>(), goal],
    };

    private static GameMode Before(GameMode mode) => mode switch
    {
        Play => WorldHome,
        Resume or Restart => Pause,
        ContinueResumeReady or EndFailWorld => Continue,
        ContinueResume => ContinueResumeReady,
        EndFailChallenge or EndSuccessChallenge => ChallengeHome,
        TutorialEnd => TutorialPlay,
        Record or RecordPlay => RecordHome,
        _ => Play,
    };

    private static void Enter(GameMode mode)
    {
        var (modes, game) = (Element.App.Manager.GameMode, Element.App.Model.Game);
        var world = Element.App.Model.Level.worlds[0];
        if (mode is Play or RecordHome or TutorialPlay)
        {
            game.CurrentWorld = world;
            game.CurrentStage = world.stages[0].StageOf(game.CurrentPlayMode)!;
        }

        // Stage data must be loaded before the mode changes, so the change can come some steps
        // later; To waits for it.
        if (mode == TutorialPlay)
            modes.StartRoutine(modes.GotoTutorialPlay(game.CurrentStage));
        else if (mode is Play or RecordHome && game.IsHome)
            modes.StartRoutine(Element.App.Manager.Asset.LoadStageData(game.CurrentStage).Then(() => modes.Change(mode)));
        else
            modes.Change(mode);
    }
}
