namespace Kestrune.Playtest;

/// <summary>Puts a driver at the keys of a session.</summary>
public static class Drives
{
    /// <summary>Longer than any challenge.</summary>
    private const double LongestRun = 900;

    private static GameModel Game => Element.App.Model.Game;

    /// <summary>Drives until a condition holds.</summary>
    public static void Drive(
        this Session session, Driver driver, string until, Func<bool> condition, double seconds = LongestRun)
    {
        session.Until(until, () =>
        {
            if (condition())
                return true;
            driver.Act(session.Input);
            return false;
        }, seconds);
    }

    /// <summary>Drives the run in progress until the car is caught or the run is won.</summary>
    public static DriveReport DriveToEnd(this Session session, Driver driver)
    {
        using var meter = new BeatMeter();
        session.Drive(driver, "the run ends", () => IsWon || Game.CurrentGameMode is GameMode.Continue or GameMode.TutorialEnd);
        var outcome = !IsWon ? RunOutcome.Caught : IsPerfect ? RunOutcome.Perfect : RunOutcome.Clear;
        return new DriveReport(outcome, Game.ScoreSoFar, Game.TotalNoteNumber, Collected, meter.MedianMs);
    }

    private static int Collected => Game.BeatPoint + Game.CrystalPoint;

    private static bool IsWon => Game.CurrentGameMode is GameMode.EndSuccessWorld or GameMode.EndSuccessChallenge;

    /// <summary>A challenge counts each stage's combo afresh, so there it takes one combo over all its notes.</summary>
    private static bool IsPerfect => Game.CurrentPlayMode == GamePlayMode.World
        ? Game.IsPerfectClear
        : Game.ComboPointAccumulated == Collected;
}
