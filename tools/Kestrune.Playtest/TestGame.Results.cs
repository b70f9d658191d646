namespace Kestrune.Playtest;

// The end of a run, by pointer.
public sealed partial class TestGame
{
    /// <summary>Touches nothing until the car is caught, and turns the continue down.</summary>
    public void GiveUp()
    {
        UntilMode(GameMode.Continue, seconds: 180);
        Tap(Screen<ContinueScreen>().buttonGiveup);
    }

    /// <summary>Sits through the count, takes the run's reward, and waits until the buttons answer.</summary>
    public GameOverScreen SettleResult()
    {
        var result = Screen<GameOverScreen>();
        Until("the score is counted", () => View.AfterGetResult.IsView || result.IsReady);
        if (View.AfterGetResult.IsView)
            Tap(View.AfterGetResult.buttonClose!);
        if (IsInVideo)
            WatchVideo();

        // The car's level-ups follow one another with short breaks, in which the result would seem ready.
        var readyFor = 0;
        Until("the result is settled", () => (readyFor = result.IsReady ? readyFor + 1 : 0) > 60, seconds: 60);
        return result;
    }

    /// <summary>Leaves the result by its home button.</summary>
    public void LeaveResult() => Tap(SettleResult().buttons[GameOverScreen.HomeButton]);
}
