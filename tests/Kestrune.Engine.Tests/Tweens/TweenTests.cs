/*
 * Checks tweens and sequences by moving one live object and letting time pass in fixed steps. Note
 * makes a callback that records a word, and TakeEvents returns the words so far and clears them,
 * so each check sees only what happened since the last. Most expected positions follow from linear
 * motion and can be worked out by hand.
 */
namespace Kestrune.Engine.Tests.Tweens;

public class TweenTests : EngineTest
{
    private readonly SceneObject thing;

    public TweenTests() => thing = Live();

    private float X => thing.LocalPosition.X;

    [Fact]
    public void Every_curve_runs_from_0_to_1_without_a_jump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            Assert.Equal((0, 1), (ease.At(0), ease.At(1)));
            // An even run moves 0.001 per sample, so the limit leaves room for twenty times that
            // speed but not for a jump.
            for (var i = 0; i < 1000; i++)
                Assert.True(MathF.Abs(ease.At((i + 1) / 1000f) - ease.At(i / 1000f)) < 0.02f, $"{ease} at {i}");
        }
    }

    [Fact]
    public void A_delayed_tween_starts_from_the_value_that_it_finds_then()
    {
        thing.TweenLocalX(10, 1, Ease.Linear).Delay(0.5f).OnStart(Note("start")).OnComplete(Note("end"));
        Seconds(0.25f);
        thing.LocalPosition = new(6, 0, 0);
        Assert.Empty(Events);

        // One second has passed, half of it delay, so the tween is halfway from 6 to 10. Had it
        // taken its start when it was made, it would be at 5.
        Seconds(0.75f);
        Assert.Equal(8, X, 1e-3f);
        Seconds(0.5f);
        Assert.Equal((10, "start end", 0), (X, TakeEvents(), Tween.LiveCount));
    }

    [Theory]
    [InlineData(LoopType.Restart, 1, 4)]
    [InlineData(LoopType.BackAndForth, 3, 0)]
    [InlineData(LoopType.Incremental, 5, 8)]
    public void Loops(LoopType type, float inSecondLoop, float atEnd)
    {
        thing.TweenLocalX(4, 1, Ease.Linear).Loops(2, type).OnStep(Note("step")).OnComplete(Note("end"));
        // A quarter into the second loop: 1 if it restarts, 4 - 1 = 3 on the way back, 4 + 1 = 5
        // if it goes on from the first loop's end.
        Seconds(1.25f);
        Assert.Equal(inSecondLoop, X, 1e-3f);
        Seconds(2);
        Assert.Equal((atEnd, "step step end"), (X, TakeEvents()));
    }

    [Theory]
    [InlineData(LoopType.Restart)]
    [InlineData(LoopType.BackAndForth)]
    [InlineData(LoopType.Incremental)]
    public void An_endless_ornament_moves_as_a_tween_that_reports_each_move(LoopType type)
    {
        // The one without callbacks takes the short way through a loop; the other always the exact one.
        var watched = Live();
        thing.TweenLocalX(4, 0.35f, Ease.InOutQuad).Loops(Timeline.Forever, type);
        watched.TweenLocalX(4, 0.35f, Ease.InOutQuad).Loops(Timeline.Forever, type).OnUpdate(() => { });
        for (var step = 0; step < 600; step++, Steps(1))
            Assert.Equal(watched.LocalPosition.X, X, 1e-4f);
    }

    [Fact]
    public void A_shake_jumps_at_once_swings_within_its_amplitude_and_settles()
    {
        thing.LocalPosition = new(100, 0, 0);
        thing.TweenLocalX(2, 0.7f).Relative().Shake(amplitude: 6, period: 0.13f);
        // The offset of 2 applies at once, before any step. It is not where the shake ends: that
        // is the starting value of 100.
        Assert.Equal(102, X);

        var swing = 0f;
        for (var i = 0; i < 60; i++, Steps(1))
            swing = Math.Max(swing, MathF.Abs(X - 100));
        // The lower bound lies above the first jump of 2, so the object must have swung further
        // than that.
        Assert.InRange(swing, 2.5f, 6);
        Assert.Equal(100, X);
    }

    [Fact]
    public void Stopping_or_destroying_a_target_ends_its_tweens_inside_sequences_too()
    {
        var other = Live();
        thing.TweenLocalX(1, 1).OnComplete(Note("never"));
        // The sequence holds tweens of two objects. Destroying one must end its part alone, while
        // the other still arrives at 1.
        new Sequence().Append(thing.TweenLocalY(1, 1)).Insert(0, other.TweenLocalX(1, 1)).Play();

        thing.Destroy();
        Seconds(2);

        Assert.Equal((Vector3.Zero, 1, ""), (thing.LocalPosition, other.LocalPosition.X, TakeEvents()));
    }

    [Fact]
    public void A_kept_sequence_plays_there_and_back_again_and_again()
    {
        var sequence = ThereAndFurther();
        for (var round = 0; round < 2; round++)
        {
            sequence.PlayForward();
            Seconds(3);
            // The start is reported in the first round only, though the sequence runs from its
            // beginning both times.
            Assert.Equal((30, round == 0 ? "start zero middle last end" : "zero middle last end"), (X, TakeEvents()));

            sequence.TimeScale = 2;
            sequence.PlayBackwards();
            // At double speed 0.75 s takes back 1.5 of the 2 s, which leaves time 0.5 and X at 5.
            // The callbacks passed on the way back stay silent.
            Seconds(0.75f);
            Assert.Equal(5, X, 1e-3f);
            Seconds(1);
            Assert.Equal((0, "rewind", false), (X, TakeEvents(), sequence.IsPlaying));
        }
    }

    /// <summary>
    /// Nothing has run between the two calls, so neither the start nor the first callback is
    /// reported, but whoever waits for the rewind still hears of it.
    /// </summary>
    [Fact]
    public void A_sequence_closed_before_it_moved_still_reports_its_rewind()
    {
        var sequence = ThereAndFurther();
        sequence.PlayForward();
        sequence.PlayBackwards();
        Seconds(1);
        Assert.Equal("rewind", TakeEvents());
    }

    [Fact]
    public void Seeking_shows_any_time_in_any_order_and_does_not_play()
    {
        var sequence = ThereAndFurther();
        // The first jump lands inside the second tween before the first has ever run, and still
        // has to give 10 + 20 / 2 = 20. Time 9 lies past the end and shows the end.
        foreach (var (time, expected) in new[] { (1.5f, 20f), (0.2f, 2f), (9f, 30f), (0f, 0f), (1f, 10f) })
        {
            sequence.Seek(time);
            Steps(5);
            Assert.Equal(expected, X, 1e-3f);
        }
    }

    [Fact]
    public void A_callback_may_kill_its_own_sequence()
    {
        var sequence = new Sequence();
        // The callback stands before a tween due at the same moment, so the kill must keep that
        // tween from moving anything.
        sequence.InsertCallback(0.1f, sequence.Kill).Insert(0.1f, thing.TweenLocalX(1, 1)).OnComplete(Note("never")).Play();
        Seconds(2);
        Assert.Equal((0, "", true), (X, TakeEvents(), sequence.IsEmpty));
    }

    /// <summary>
    /// X goes from 0 to 10 in the first second and to 30 in the next, with callbacks at 0, 1 and 2
    /// s. Without Keep the sequence could not be played again after its end.
    /// </summary>
    private Sequence ThereAndFurther() => new Sequence()
        .AppendCallback(Note("zero"))
        .Append(thing.TweenLocalX(10, 1, Ease.Linear))
        .AppendCallback(Note("middle"))
        .Append(thing.TweenLocalX(30, 1, Ease.Linear))
        .AppendCallback(Note("last"))
        .Keep()
        .OnStart(Note("start"))
        .OnComplete(Note("end"))
        .OnRewind(Note("rewind"));
}
