/*
 * Plays whole test games to check chase rules that depend on what came before: a run left after
 * its song, and stage 1 chosen before a challenge. Each case changes the run's state through
 * events or fields, then reads the speed weight or counts the enemy's random moves.
 */
using Kestrune.Playtest;

namespace Kestrune.Game.Tests.Run;

/// <summary>The rules of the chase that hold across runs and play modes.</summary>
public sealed class ChaseRuleTests
{
    [Fact]
    public void A_run_left_after_its_song_has_ended_hands_the_next_run_an_enemy_that_closes_in()
    {
        using var game = TestGame.Returning(clearedStages: 3).InRun(stage: 2);
        var run = game.Model.Game;
        var closingIn = run.TotalSpeedWeight;
        EventBus.Broadcast(GameEvent.FINISHED_SOUND, run.CurrentStage);
        // Makes sure that the end of the song did change the weight; otherwise the comparison
        // after the reset would prove nothing.
        Assert.NotEqual(closingIn, run.TotalSpeedWeight);

        run.Reset();
        run.CalculateSpeedWeight(0);
        Assert.Equal(closingIn, run.TotalSpeedWeight);
    }

    [Theory]
    [InlineData(GamePlayMode.World, 0)]
    [InlineData(GamePlayMode.Challenge, 1)]
    public void Only_the_first_stage_of_world_play_keeps_the_enemy_from_wandering(GamePlayMode mode, int atLeast)
    {
        using var game = TestGame.Returning().StartStage(1);
        if (mode == GamePlayMode.Challenge)
        {
            // Stage 1 stays the chosen stage of the list when a challenge follows it.
            game.Manager.GameMode.Change(GameMode.Home);
            game.StartChallenge(1);
        }

        var moves = 0;
        EventBus.AddListener(GameEvent.TRIGGER_RANDOM_MOVE, () => moves++);
        var run = game.Model.Game;
        // Each entry gets the same early start, so the enemy comes soon whichever one is chosen.
        run.enemyAppearTime.ForEach(entry => entry.start = 1);
        run.CalculateEnemyAppearTime(false);
        // Chase mode would also stop the wandering, so it is turned off to leave the stage rule as
        // the cause.
        run.enemyholdTimeByDifficulty.enableChaseMode = false;
        game.Until("the enemy appears", () => run.IsAppearEnemy);
        game.Idle(10);
        Assert.Equal(mode == GamePlayMode.World, run.IsFirstStage);
        // A count of at least 0 would hold for any run, so the world case demands exactly 0 moves
        // instead.
        Assert.True(atLeast == 0 ? moves == 0 : moves >= atLeast, $"{moves} moves");
    }
}
