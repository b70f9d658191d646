/*
 * Creates the manager under the given parent and gives it a child state for each mode listed in
 * Build, from the title and tutorial through the home pages and the run to its endings and
 * recordings. Build only assembles the machine and returns it, without choosing a first mode. A
 * new mode needs its own line here.
 */
namespace Kestrune.Game.Scenes;

/// <summary>Builds the main scene's game-mode machine with one state for each mode.</summary>
public static class GameModes
{
    public static GameModeManager Build(SceneObject parent)
    {
        var machine = parent.Child<GameModeManager>();
        machine.State<TitleGameModeState>(GameMode.Title);
        machine.State<TutorialIntroGameModeState>(GameMode.TutorialIntro);
        machine.State<TutorialPlayGameModeState>(GameMode.TutorialPlay);
        machine.State<TutorialEndGameModeState>(GameMode.TutorialEnd);

        machine.State<HomeGameModeState>(GameMode.Home);
        machine.State<WorldHomeGameModeState>(GameMode.WorldHome);
        machine.State<ChallengeHomeGameModeState>(GameMode.ChallengeHome);

        machine.State<PlayGameModeState>(GameMode.Play);
        machine.State<RestartGameModeState>(GameMode.Restart);
        machine.State<PauseGameModeState>(GameMode.Pause);
        machine.State<ResumeGameModeState>(GameMode.Resume);
        machine.State<ContinueGameModeState>(GameMode.Continue);
        machine.State<ContinueResumeReadyGameModeState>(GameMode.ContinueResumeReady);
        machine.State<ContinueResumeGameModeState>(GameMode.ContinueResume);

        machine.State<EndSuccessWorldGameModeState>(GameMode.EndSuccessWorld);
        machine.State<EndFailWorldGameModeState>(GameMode.EndFailWorld);
        machine.State<EndSuccessChallengeGameModeState>(GameMode.EndSuccessChallenge);
        machine.State<EndFailChallengeGameModeState>(GameMode.EndFailChallenge);

        machine.State<RecordChallengeHomeGameModeState>(GameMode.RecordChallengeHome);
        machine.State<RecordHomeGameModeState>(GameMode.RecordHome);
        machine.State<RecordGameModeState>(GameMode.Record);
        machine.State<RecordPlayGameModeState>(GameMode.RecordPlay);
        return machine;
    }

    /// <summary>
    /// Puts the state beside the others under the machine's owner and then tells it its mode. The
    /// mode is set after the state is created, so a state's constructor cannot rely on it. The
    /// compiler does not check that T and mode belong together.
    /// </summary>
    public static void State<T>(this GameModeManager machine, GameMode mode) where T : BasicGameModeState, new() =>
        machine.Owner.Child<T>().mode = mode;
}
