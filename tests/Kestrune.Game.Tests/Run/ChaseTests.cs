/*
 * Checks the enemy's pursuit through a run: when it appears, how the gap closes, and how crashes,
 * attacks, rushes and restarts change that. The gap is Model.Distance, which starts at 1 and
 * shrinks as the enemy comes nearer. The tests often set the gap, lane or gauge directly to reach
 * a situation quickly, then step the session and compare the model's state.
 */
namespace Kestrune.Game.Tests.Run;

public sealed class ChaseTests : RunTest
{
    /// <summary>
    /// The weight adds to a base speed: at 0 the gap takes 10 s to close, and at 1 the enemy is
    /// twice as fast and needs 5 s.
    /// </summary>
    [Theory]
    [InlineData(0, 10)]
    [InlineData(1, 5)]
    public void The_enemy_waits_for_its_entry_and_then_closes_the_gap_in_the_configured_time(float weight, double seconds)
    {
        (Model.totalElaspedTime, Model.TotalSpeedWeight) = (10, weight);
        UntilEnemyAppears();
        Assert.Equal(1f, Model.Distance, 0.01f);

        Assert.Equal(seconds, SecondsUntil("the car is caught", () => Model.CurrentGameMode == GameMode.Continue), 0.05);
    }

    [Fact]
    public void The_enemy_of_an_abandoned_run_does_not_turn_up_in_a_run_without_one()
    {
        // An early entry is made due before the run is abandoned, so that one left over would turn
        // up within the 2 s after the restart.
        Model.enemyAppearTime.ForEach(entry => entry.start = 1);
        Model.CalculateEnemyAppearTime(false);
        ChangeMode(GameMode.Pause);
        App.Manager.NoEnemy.Toggle(true);

        ChangeMode(GameMode.Restart, GameMode.Pause, GameMode.Resume);
        Session.StepSeconds(2);

        Assert.Equal((false, 1f), (Model.IsAppearEnemy, (float)Model.Distance));
    }

    [Fact]
    public void A_crash_halves_the_gauge_and_brings_the_enemy_sooner_and_faster_for_a_while()
    {
        (Model.SkillPointLossPercentageOfImpact, Model.SkillPoint, Model.ComboPointAccumulated) = (50, 100, 7);
        var weight = Model.TotalSpeedWeight;
        Model.enemyAppearTime.ForEach(entry => entry.start = 10);
        Model.CalculateEnemyAppearTime(false);

        Touch(Node.BarrierBig);

        // A loss of 50 percent takes the gauge from 100 to 50, and the combo of 7 falls to 0.
        Assert.Equal((50, 0), (Model.SkillPoint, (int)Model.ComboPointAccumulated));
        Assert.Equal(weight + Model.speedWieghtOfImpact, Model.TotalSpeedWeight, 1e-5f);
        // The entry was set to 10 s, and the crash brings it forward to 2 s.
        Assert.Equal(2, SecondsUntil("the enemy appears", () => Model.IsAppearEnemy), 0.05);
        Session.Until("the enemy slows again", () => Model.TotalSpeedWeight == weight, seconds: 5);
    }

    [Fact]
    public void The_enemy_wanders_until_it_is_near_and_then_keeps_to_the_cars_lane()
    {
        var moves = Count(GameEvent.TRIGGER_RANDOM_MOVE);
        Model.enemyholdTimeByDifficulty.enableChaseMode = false;
        UntilEnemyAppears();
        Assert.Equal(EnemyMode.Random, Model.CurrentEnemyMode);
        Assert.True(moves() >= 2);

        Model.isFixedEnemy = true;
        // Puts the enemy right at the chase threshold instead of waiting for it to get there.
        Model.Distance = Model.distanceOfChaseMode;
        Session.Step();
        // Counted after the step that switches the mode. An equal count ten seconds later shows
        // that the wandering has stopped.
        var before = moves();
        Session.Press(Key.Left);
        Session.StepSeconds(10);

        Assert.Equal((EnemyMode.Chase, Direction.Left, before), (Model.CurrentEnemyMode, Model.CurrentEnemyDirection, moves()));
    }

    [Fact]
    public void An_attack_in_the_enemys_lane_drives_it_off_until_it_returns_at_the_starting_gap()
    {
        UntilEnemyAppears();
        Session.Until("the enemy is halfway", () => Model.Distance < 0.5f);
        // One and a half steps pay for a single attack and leave half a step, which the gauge
        // check below relies on.
        FillGauge(steps: 1.5f);

        Session.Press(Key.Down);
        Session.StepSeconds(1);
        Assert.Equal((1, 1, false), (Model.TimesSkillUse, Model.TimesSkillSuccess, Model.IsAppearEnemy));
        Assert.Equal(Model.listSkillPointForItem[0] / 2, Model.SkillPoint);

        // Held still, frame after frame.
        var gaps = new List<float>();
        for (var frame = 0; frame < 4; frame++, Session.Step(1))
            gaps.Add(Model.Distance);
        // Exact equality in four successive frames shows that the gap is held; an enemy still
        // closing in would shrink it from one frame to the next.
        Assert.All(gaps, gap => Assert.Equal(Model.nomalAttackPower, gap));

        UntilEnemyAppears();
        Session.StepSeconds(1);
        // A second after its return the enemy must have started closing in again from near the
        // full gap.
        Assert.InRange((float)Model.Distance, 0.8f, 0.99f);
    }

    [Fact]
    public void An_attack_in_another_lane_costs_the_step_and_the_enemy_comes_on()
    {
        UntilEnemyAppears();
        FillGauge(steps: 1.5f);
        // The car is still in the center, so placing the enemy on the left makes the attack miss.
        Model.CurrentEnemyDirection = Direction.Left;

        Session.Press(Key.Down);
        Session.StepSeconds(1);

        // The attack is counted and its step is spent, though nothing was hit.
        Assert.Equal((1, 0, 0), (Model.TimesSkillUse, Model.TimesSkillSuccess, Model.CurrentSkillStep));
        Assert.True(Model.Distance < 0.99f);
    }

    [Fact]
    public void A_full_gauge_starts_a_rush_that_drains_it_ignores_barriers_and_gives_the_speed_back()
    {
        FillGauge(steps: 3);
        Session.Press(Key.Down);
        // The speed rises over the ramp, so the top speed can be checked only once that time has
        // passed.
        Session.StepSeconds(GameModel.RushRampSeconds);
        Assert.Equal(GameModel.RushMasterSpeed, Model.MasterSpeed, 0.01f);

        var gauge = Model.SkillPoint;
        Touch(Node.Beat);
        Touch(Node.BarrierBig);
        Session.Press(Key.Down);
        // A crash outside a rush would halve the gauge and clear the combo. The margin of 5 allows
        // for the drain alone, and the use count of 1 shows that the second press started nothing.
        Assert.InRange(Model.SkillPoint, gauge - 5, gauge);
        Assert.Equal((1, 1), ((int)Model.ComboPointAccumulated, Model.TimesSkillUse));

        Session.Until("the rush is over", () => !Model.IsRushMode);
        Assert.Equal((GameModel.BasicMasterSpeed, 0, true), (Model.MasterSpeed, Model.SkillPoint, Model.IsTriggerSkill));
        UntilEnemyAppears();
    }

    [Fact]
    public void A_shield_block_during_a_rush_keeps_the_enemy_at_the_rushs_gap_once_the_rush_is_over()
    {
        FillGauge(steps: 3);
        Session.Press(Key.Down);
        Session.StepSeconds(1);
        // The block arrives in the middle of the rush and must not replace the larger event's
        // outcome: the gap checked below is the rush's own.
        EventBus.Broadcast(GameEvent.BLOCK_ENEMY_ATTACK);

        Session.Until("the rush is over", () => !Model.IsRushMode);
        Session.StepSeconds(0.5);
        Assert.Equal((true, Model.rushAttackPower), (Model.IsTriggerSkill, (float)Model.Distance));
    }

    [Fact]
    public void A_restart_forgets_the_lane_and_the_pushed_back_enemy_of_the_run_before()
    {
        UntilEnemyAppears();
        FillGauge(steps: 1.5f);
        Session.Press(Key.Left);
        Session.Press(Key.Down);
        // Counting starts after the attack, so what it records are returns that come later, which
        // the restart should have cancelled.
        var returns = Count(GameEvent.APPEAR_ENEMY_AFTER_ATTACK);

        ChangeMode(GameMode.Pause, GameMode.Restart, GameMode.Pause, GameMode.Resume);
        Session.StepSeconds(Model.totalElaspedTime + 1);

        Assert.Equal((Direction.Center, 0), (Model.CurrentDirection, returns()));
    }

    [Fact]
    public void A_song_or_difficulty_that_the_balance_lacks_takes_the_nearest_entry()
    {
        // Neither entry needs to match the current song. An appearance after 1 s shows that bgm8
        // was taken as the nearest, as bgm30 would give 9 s.
        Model.enemyAppearTime = [new() { bgm = "bgm30", start = 9 }, new() { bgm = "bgm8", start = 1 }];
        Model.CalculateEnemyAppearTime(false);
        Assert.Equal(1, SecondsUntil("the enemy appears", () => Model.IsAppearEnemy), 0.05);

        Model.SetDifficulty(999);
        // A difficulty of 999 lies beyond the list and falls back to its last entry.
        Assert.Same(App.Model.Assets.dataBalance.death.randomHoldTimeByDifficulty[^1], Model.enemyholdTimeByDifficulty);
    }
}
