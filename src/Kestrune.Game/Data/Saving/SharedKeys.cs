namespace Kestrune.Game.Data;

/// <summary>The plain preferences by which one part of the game leaves word for another. Saves hold these names.</summary>
public static class SharedKeys
{
    /// <summary>"True" while the guide through the home screens runs.</summary>
    public const string GuideIsOn = "IsTutoria";

    /// <summary>"false" once the guide has been started.</summary>
    public const string GuideStarted = "NewTutorial";

    /// <summary>Tells the sign-in board that the guide is over.</summary>
    public const string GuideEnded = "TutosialEndShowSignBoard";

    /// <summary>Gems refill only once the welcome gift has been handled.</summary>
    public const string Welcome = "Welcome";

    /// <summary>The first wins, counted towards the hint about perfect clears.</summary>
    public const string Wins = "perfectCut";

    /// <summary>A win is waiting for the stage list, which unlocks the next stage for it.</summary>
    public const string SuccessWaiting = "IsUnLockNextLevel";
}
