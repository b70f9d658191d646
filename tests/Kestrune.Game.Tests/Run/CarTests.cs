/*
 * Checks how the player's car and the enemy's move, wear effects and recover when something
 * interrupts them. The tests send controls, touches or broadcast events, step the session, and
 * then read positions and parts of the scene. Several of them interrupt one action with another,
 * so the order of the calls and the length of the waits between them are what is being tested.
 */
namespace Kestrune.Game.Tests.Run;

public sealed class CarTests : RunTest
{
    private static CarHero Hero => App.Manager.CarHero;

    private static CarEnemy Enemy => App.Manager.CarEnemy;

    [Theory]
    [InlineData(0.35f, 0.2)]
    [InlineData(-1, 0.5)]
    public void Handling_decides_how_long_a_lane_change_takes(float handling, double seconds)
    {
        Hero.spec = new() { handlingWeight = handling };
        App.Manager.Control.GoLeft();

        // The position is compared exactly, so the clock stops when the car has fully arrived in
        // the lane. The 0.02 is slack in seconds, not in distance.
        Assert.Equal(seconds, SecondsUntil("the car is in the lane", () => Hero.LocalPosition.X == -Lanes.Width), 0.02);
    }

    /// <summary>
    /// A plain jump lasts 1.25 / 1.5, about 0.83 s, and a hurried one 1.25 / 2.2, about 0.57 s. The
    /// two are much further apart than the 0.03 s tolerance.
    /// </summary>
    [Theory]
    [InlineData(false, 1.25 / 1.5)]
    [InlineData(true, 1.25 / 2.2)]
    public void A_jump_cannot_be_repeated_in_the_air_but_can_be_hurried(bool hurries, double seconds)
    {
        App.Manager.Control.GoUp();
        if (hurries)
            App.Manager.Control.GoDown();
        // The car is already in the air, so this press must leave the length of the jump as it
        // was.
        App.Manager.Control.GoUp();

        Assert.Equal(seconds, SecondsUntil("the car may jump again", () => !Model.IsUp), 0.03);
    }

    [Fact]
    public void A_crash_that_cuts_a_jump_short_brings_the_contact_box_down_too()
    {
        App.Manager.Control.GoUp();
        Touch(Node.BarrierSmall);

        Assert.Equal(1, Hero.Owner.Require<BoxTrigger>().Center.Y);
    }

    [Fact]
    public void A_rush_cut_short_leaves_the_car_telling_the_run_where_it_is()
    {
        Session.StepSeconds(0.5);
        Model.ClearSpecialSkill();
        // Read after the skill is cleared, so that progress made before it does not count.
        var before = Model.CurrentHeroWorldPos.Z;
        Session.StepSeconds(1);

        Assert.True(Model.CurrentHeroWorldPos.Z > before + 1);
    }

    [Fact]
    public void A_restart_does_not_finish_the_moves_of_the_run_before()
    {
        App.Manager.Control.GoRight();
        App.Manager.Control.GoUp();
        Session.Step(10);

        ChangeMode(GameMode.Pause, GameMode.Restart);
        // Gives a leftover lane change or jump time to show itself after the restart.
        Session.StepSeconds(0.5);

        // The sideways move is read from the car itself and the jump from its first child, so both
        // have to be checked.
        Assert.Equal((0f, 0f), (Hero.LocalPosition.X, Hero.Owner.Children[0].LocalPosition.Y));
    }

    [Theory]
    [InlineData(ColliderTarget.SHIELD)]
    [InlineData("effect-magnetic")]
    public void An_effect_started_while_the_last_one_fades_is_not_taken_away_with_it(string effect)
    {
        Action trigger = effect == ColliderTarget.SHIELD ? Hero.TriggerShieldEffect : Hero.TriggerMagneticEffect;
        trigger();
        // Without the immediate flag the old effect fades out, and the second trigger arrives
        // during that fade. The 2.5 s afterwards let a late removal by the old fade show itself.
        Clear(effect, immediate: false);
        trigger();
        Session.StepSeconds(2.5);

        // Single fails on a missing part and also on a second copy left beside the first.
        var worn = Assert.Single(Hero.Owner.SelfAndDescendants(), part => part.Name == effect);
        Assert.True(effect == ColliderTarget.SHIELD ? worn.LocalScale == Vector3.One : worn.Require<ParticleSystem>().IsEmitting);
    }

    [Theory]
    [InlineData("effect-shield-bottom")]
    [InlineData("effect-magnetic")]
    public void An_effect_that_ends_after_a_crash_is_gone_when_the_car_comes_back(string effect)
    {
        if (effect == "effect-magnetic")
            Hero.TriggerMagneticEffect();
        else
            Hero.TriggerShieldEffect();
        Hero.Explode();
        // The effect ends while the car is already exploded, so its removal has to work in that
        // state too. Show comes last because it must not bring the effect back.
        Clear(effect, immediate: false);
        Session.StepSeconds(2.5);
        Hero.Show();

        Assert.DoesNotContain(Hero.Owner.SelfAndDescendants(), part => part.Name == effect);
    }

    private static void Clear(string effect, bool immediate)
    {
        // Any name other than the magnetic one clears the shield, which is why
        // "effect-shield-bottom" works here as well.
        if (effect == "effect-magnetic")
            Hero.ClearMagneticEffect(immediate);
        else
            Hero.ClearShieldEffect(immediate);
    }

    [Fact]
    public void The_enemy_shows_the_gap_and_wanders_one_lane_at_a_time()
    {
        UntilEnemyAppears();
        // Stopped first, so that the gap and lane set by hand on the next line are the ones the
        // enemy acts on.
        Model.StopProcess();
        (Model.Distance, Model.CurrentEnemyDirection) = (0.5f, Direction.Right);

        EventBus.Broadcast(GameEvent.TRIGGER_RANDOM_MOVE);
        Session.StepSeconds(3);

        // From the right lane a single move can only end in the center, at X = 0. Reaching the
        // left lane would mean it had skipped one.
        Assert.Equal((0f, Direction.Center), (Enemy.LocalPosition.X, Model.CurrentEnemyDirection));
        // With the gap at 0.5 the enemy stands 8 units behind.
        Assert.Equal(-8, Enemy.LocalPosition.Z, 0.01);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_enemy_comes_back_after_the_gates_however_late_it_reaches_them(bool isLate)
    {
        // In the early case the enemy enters the gate before the hero leaves it and has vanished
        // 1.1 s later. In the late case it enters only after the hero's exit. Both must end with
        // the same active, full-sized enemy.
        void EnemyEnters() =>
            EventBus.Broadcast(GameEvent.PASS_WORLD_BUFFER_ENTER, ColliderTarget.ENEMY, ScreenPassEffect.Front);
        UntilEnemyAppears();
        if (!isLate)
        {
            EnemyEnters();
            Session.StepSeconds(1.1);
            Assert.False(Enemy.Owner.IsActive);
        }

        EventBus.Broadcast(GameEvent.PASS_WORLD_BUFFER_EXIST, ColliderTarget.HERO, ScreenPassEffect.Back);
        if (isLate)
            EnemyEnters();
        Session.StepSeconds(1.1);

        Assert.Equal((true, false, Vector3.One), (Enemy.Owner.IsActive, Model.IsPassingBufferSpace, Enemy.LocalScale));
        // The enemy must also be back under its moving container, not merely visible.
        Assert.Same(Enemy.movingContainer, Enemy.Owner.Parent);
    }

    [Theory]
    [InlineData("a pause")]
    [InlineData("a gate")]
    [InlineData("a quick gate")]
    public void The_enemy_follows_again_after_a_skill_stagger_that_is_cut_short(string by)
    {
        UntilEnemyAppears();
        Model.StopProcess();
        if (by == "a pause")
        {
            EventBus.Broadcast(GameEvent.USE_SKILL_START);
            ChangeMode(GameMode.Pause, GameMode.Resume);
        }
        else
        {
            EventBus.Broadcast(GameEvent.PASS_WORLD_BUFFER_ENTER, ColliderTarget.ENEMY, ScreenPassEffect.Front);
            // The two waits start the stagger at different points of the enemy's passage through
            // the gate, and the hero's exit then cuts it short.
            Session.StepSeconds(by == "a gate" ? 0.7 : 0.3);
            EventBus.Broadcast(GameEvent.USE_SKILL_START);
            EventBus.Broadcast(GameEvent.PASS_WORLD_BUFFER_EXIST, ColliderTarget.HERO, ScreenPassEffect.Back);
            EventBus.Broadcast(GameEvent.APPEAR_ENEMY_BEFORE_START);
        }

        // Taken after the interruption. Any change of Z in the next second shows that the enemy is
        // following again, whichever way it moves.
        var z = Enemy.LocalPosition.Z;
        Session.StepSeconds(1);

        Assert.True(Enemy.Owner.IsActiveInScene);
        Assert.NotEqual(z, Enemy.LocalPosition.Z);
    }
}
