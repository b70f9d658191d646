/*
 * Plays the real game through its modes and checks what each change does to time, screens, stage
 * records and analytics. A test brings a TestGame into a run or a challenge, then changes the mode
 * directly or broadcasts the event that play would raise. Much of the outcome arrives later, so
 * the tests let time pass with Idle or Until before they look. The analytics lines serve as a
 * record of what was reported.
 */
using System.Text.Json.Nodes;
using Kestrune.Playtest;

namespace Kestrune.Game.Tests.App;

public sealed class GameModeTests
{
    [Fact]
    public void PauseFreezesTimeUnlessItIsLeftAtOnce()
    {
        using var game = TestGame.Returning().InRun(stage: 1);
        var modes = game.Manager.GameMode;

        // Going to the background stops time by itself. The pause asked for after that must still
        // remember Play as the mode to return to.
        game.Session.Background(TimeSpan.FromSeconds(5));
        game.Until("time stands still", () => GameTime.Scale == 0);
        modes.Change(GameMode.Pause);
        Assert.Equal((GameMode.Pause, GameMode.Play), (game.Mode, game.Model.Game.PrevGameMode));

        // No time passes between these changes, so whatever the middle pause has set going must
        // not freeze the game after the last resume.
        modes.Change(GameMode.Resume);
        modes.Change(GameMode.Pause);
        modes.Change(GameMode.Resume);
        game.Idle(0.5);
        Assert.Equal(1, GameTime.Scale);
        Assert.True(game.Manager.Sound.AudioSourceMainBgm.IsPlaying);
    }

    [Fact]
    public void TheBackKeyOffersToQuitAtHomeAndPausesARunWhileThePauseButtonShows()
    {
        using var game = TestGame.Returning();
        game.Back();
        Assert.True(game.View.Exit.IsView);
        // The offer is closed and asked for again, to show that the key works more than once.
        game.View.Exit.Hide(timeScale: 2, isForce: true);
        game.Back();
        Assert.True(game.View.Exit.IsView);
        game.View.Exit.Hide(timeScale: 2, isForce: true);

        game.InRun(stage: 1);
        // With the button hidden the key must do nothing, and the run goes on.
        game.View.PauseButton.Hide();
        game.Back();
        Assert.Equal(GameMode.Play, game.Mode);

        game.View.PauseButton.Show();
        game.Back();
        Assert.Equal(GameMode.Pause, game.Mode);
    }

    [Fact]
    public void RestartsAndContinuesAreCountedForTheNotices()
    {
        using var game = TestGame.Returning().InRun(stage: 1);
        var modes = game.Manager.GameMode;
        for (var i = 0; i < 2; i++)
        {
            // As the pause screen's restart does.
            modes.Change(GameMode.Pause);
            game.Manager.CarHeroFactory.Reset();
            game.Manager.CarEnemyFactory.Reset();
            modes.Change(GameMode.Restart);
        }

        // Ends the run as a crash would, which brings up the offer to continue.
        EventBus.Broadcast(GameEvent.END_PLAY);
        Assert.Equal(GameMode.Continue, game.Mode);
        modes.Change(GameMode.ContinueResumeReady);
        // The continued run begins once the ready screen has gone, so it is closed here instead of
        // waited for.
        game.View.Ready.Hide(timeScale: 2, isForce: true);
        game.UntilMode(GameMode.ContinueResume, seconds: 1);
        modes.Change(GameMode.Pause);
        modes.Change(GameMode.Home);

        // One start, two restarts and one continue lie behind, and both counters must read 3. They
        // are read after the way home, so they must outlast the run.
        Assert.Equal(3, game.Manager.Notice.countContinuousPlay);
        Assert.Equal(3, game.Model.Level.worlds[0].stages[0].world.timesStarted);
    }

    [Theory]
    [InlineData(false, false, "ClearWorldMode Tutorial_7 ProgressionComplete")]
    [InlineData(true, false, "PerfectClearWorldMode ProgressionComplete")]
    [InlineData(true, true, "")]
    public void TheEndGateRecordsAClearUnlessTheStageIsOnTrial(bool isPerfect, bool isTrial, string events)
    {
        using var game = TestGame.Returning().InRun(stage: 1);
        var stage = game.Model.Game.CurrentStage;
        // Set after the run has begun and before the gate, which is where a trial makes the
        // difference.
        GameController.Instance.tryStageLevel = isTrial;
        game.Manager.DebugConsole.IsPerfectClear = isPerfect;
        // Drops what the start of the run reported, so that only the events of the gate are
        // compared.
        game.Session.Analytics.Clear();

        // An enemy car passes the same gate, and that must not count as a clear.
        EnterGate("enemy");
        Assert.False(stage.isClear);
        EnterGate("hero");
        game.UntilMode(GameMode.EndSuccessWorld, seconds: 2.5);

        // A trial leaves no trace even when it is perfect: no clear, no completion counted, no
        // preference and no event.
        Assert.Equal(
            (!isTrial, isPerfect && !isTrial, isTrial ? 0 : 1), (stage.isClear, stage.isPerfectClear, stage.timesCompleted));
        Assert.Equal(isTrial ? "" : "1", Preferences.Plain.GetString("perfectCut"));
        Assert.Equal(events, string.Join(' ', EventNames(game).Where(name => name != "PercentTotalCollect")));
    }

    [Theory]
    [InlineData(GameMode.EndFailWorld)]
    [InlineData(GameMode.EndFailChallenge)]
    public void GivingUpCountsAFailureAndShowsTheResult(GameMode end)
    {
        using var game = TestGame.Returning();
        var stage = (end == GameMode.EndFailWorld ? game.InRun() : game.InChallenge()).Model.Game.CurrentStage;
        EventBus.Broadcast(GameEvent.END_PLAY);
        // The run has to reach the offer to continue first, since giving up means turning that
        // offer down.
        game.Until("the offer is shown", () => game.Screen<ContinueScreen>().IsView);

        game.Manager.GameMode.Change(end);

        Assert.Equal((1, false, true), (stage.timesFailed, stage.isClear, game.Screen<GameOverScreen>().IsView));
        Assert.Contains("ProgressionFail", EventNames(game));
    }

    [Fact]
    public void OnlyTheFirstPerfectClearIsRewarded()
    {
        using var game = TestGame.Returning().InRun(stage: 1);
        var reward = game.Manager.Reward.GetRewardByStagePerfect(game.Model.Game.CurrentStage.difficulty)!;

        // The calls run from left to right on the same stage, so the first gets the reward and the
        // second finds it already given.
        Assert.Equal((reward.amount.Value, 0), (GainFromPerfectClear(), GainFromPerfectClear()));

        int GainFromPerfectClear()
        {
            var before = game.Coins + game.Gems;
            game.Manager.DebugConsole.IsPerfectClear = true;
            game.Manager.GameMode.Change(GameMode.EndSuccessWorld);
            // Long enough for the result to be paid out before the balance is read.
            game.Idle(15);
            // Takes off what the run itself added, so that only the reward for the perfect clear
            // is left. Coins and gems are summed, so it does not matter which of them the reward
            // is in. This has to be read before the restart below.
            var gain = game.Coins + game.Gems - before - game.Model.Game.AmountAddedGold - game.Model.Game.AmountAddedGem;
            game.Manager.GameMode.Change(GameMode.Restart);
            return gain;
        }
    }

    [Theory]
    [InlineData(GameMode.Restart)]
    [InlineData(GameMode.WorldHome)]
    public void ARunLeftBehindItsEndGateShowsNoResultLater(GameMode next)
    {
        using var game = TestGame.Returning().InRun(stage: 1);
        EnterGate("hero");
        // The gate has set the result going, which takes up to 2.5 s to show. The run is left
        // before that, and the 3 s of idling below would bring out a result that had not been
        // called off.
        game.Session.Background(TimeSpan.FromSeconds(1));

        // As the pause screen's restart does.
        if (next == GameMode.Restart)
        {
            game.Manager.CarHeroFactory.Reset();
            game.Manager.CarEnemyFactory.Reset();
        }

        game.Manager.GameMode.Change(next);
        game.Idle(3);

        Assert.Equal(next, game.Mode);
    }

    [Fact]
    public void AChallengeChainsItsStagesEachReportedCompleteAndTheWorldAsFailed()
    {
        using var game = TestGame.Returning(options: new() { Settings = new() { IsFixedEnemy = true } }).InChallenge(world: 1);
        var (run, world, song) = (game.Model.Game, game.Model.Level.worlds[0], game.Manager.Sound.AudioSourceMainBgm);

        // Nothing here moves the game from one stage to the next: the loop waits for each clear,
        // and the first assertion of the next round shows that the run has moved on by itself.
        foreach (var stage in world.stages.Select(group => group.challenge))
        {
            Assert.Same(stage, run.CurrentStage);
            // The song starts some time after the stage does, so its clip can be compared only
            // once it plays.
            game.Until("the song plays", () => song.IsPlaying);
            Assert.Equal(stage.music.id, song.Clip!.Name);
            game.Until("the car is through the gate", () => stage.isClear, seconds: 180);
        }

        game.UntilMode(GameMode.EndSuccessChallenge, seconds: 90);
        Assert.True(world.isClear);
        Assert.Equal(world.stages.Count, EventNames(game).Count(name => name == "ProgressionComplete"));
        // The world is clear, and yet exactly one failure is reported next to the completions of
        // its stages.
        Assert.Equal(1, EventNames(game).Count(name => name == "ProgressionFail"));
    }

    /// <summary>
    /// Raises the event of a car's collider entering the end gate, so that no test has to drive
    /// there.
    /// </summary>
    private static void EnterGate(string collider) => EventBus.Broadcast(GameEvent.PASS_WORLD_BUFFER_ENTER, collider, "front");

    /// <summary>
    /// Evaluated when it is enumerated, so each call reads the log as it stands at that moment.
    /// Every line is a JSON object with an "event" name.
    /// </summary>
    private static IEnumerable<string> EventNames(TestGame game) =>
        game.Session.Analytics.Select(line => (string)JsonNode.Parse(line)!["event"]!);
}
