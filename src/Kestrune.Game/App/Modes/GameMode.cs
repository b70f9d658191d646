namespace Kestrune.Game.App;

/// <summary>What the game is doing at the top level; each mode has its own screens.</summary>
public enum GameMode
{
    TutorialIntro,
    Home,
    Play,
    Pause,
    Resume,
    EndSuccessChallenge,
    Continue,
    ContinueResume,
    RecordHome,
    Record,
    RecordPlay,
    ChallengeHome,
    TutorialPlay,
    TutorialEnd,
    RecordChallengeHome,
    EndSuccessWorld,
    EndFailWorld,
    Restart,
    ContinueResumeReady,
    WorldHome,
    EndFailChallenge,
    Title,
}
