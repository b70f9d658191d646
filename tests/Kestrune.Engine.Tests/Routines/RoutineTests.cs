/*
 * Tests routines and delayed calls on a live component: when their steps run, which clock they
 * wait for and what ends them. Each test starts work on the host, moves time on with Steps or
 * Seconds, and compares the events noted since the last TakeEvents. The notes are joined in the
 * order they were made, so the expected strings check order as well as presence.
 */
namespace Kestrune.Engine.Tests.Routines;

public class RoutineTests : EngineTest
{
    private readonly Component host;

    public RoutineTests() => host = Live().Add<Host>();

    [Fact]
    public void A_chain_starts_inside_the_call_and_waits_in_game_time()
    {
        // "a" has no wait before it and is noted before StartRoutine returns.
        host.StartRoutine(Note("a").Then(Wait.Seconds(0.5f)).Then(Note("b")).Then(Note("c"))
            .Repeat(0.1f, 2, n => Events.Add($"{n}")));
        Assert.Equal("a", TakeEvents());

        GameTime.Scale = 0;
        Seconds(2);
        GameTime.Scale = 1;
        // Half a second of game time is 30 steps. The 29th must still be silent, which also shows
        // that the two frozen seconds did not count.
        Steps(29);
        Assert.Empty(Events);
        Steps(1);
        Assert.Equal("b c", TakeEvents());
        Seconds(1);
        Assert.Equal("1 2", TakeEvents());
    }

    [Fact]
    public void Real_time_waits_run_on_in_a_frozen_game()
    {
        GameTime.Scale = 0;
        host.StartRoutine(Wait.RealSeconds(0.5f).Then(Note("done")));
        Seconds(0.5f);
        Assert.Equal("done", TakeEvents());
    }

    /// <summary>
    /// Switching the component off ends neither, while deactivating its object ends the routine but
    /// not the call. StopAllRoutines and CancelInvoke each leave the other kind alone, and
    /// destroying ends both.
    /// </summary>
    [Theory]
    [InlineData("switch off", "routine call")]
    [InlineData("deactivate", "call")]
    [InlineData("stop", "call")]
    [InlineData("cancel", "routine")]
    [InlineData("destroy", "")]
    public void What_ends_a_routine_and_a_delayed_call(string act, string expected)
    {
        host.StartRoutine(Wait.Seconds(0.1f).Then(Note("routine")));
        host.Invoke(Note("call"), 0.2f);
        Action perform = act switch
        {
            "switch off" => () => host.Enabled = false,
            "deactivate" => () => host.Owner.SetActive(false),
            "stop" => host.StopAllRoutines,
            "cancel" => () => host.CancelInvoke(),
            _ => host.Destroy,
        };
        // No time has passed yet, so the routine and the call are both still waiting.
        perform();
        Seconds(1);
        Assert.Equal(expected, TakeEvents());
    }

    [Fact]
    public void A_destroyed_component_takes_no_more_calls()
    {
        host.Destroy();
        host.InvokeRepeating(Note("call"), 0.1f, 0.1f);
        Seconds(1);
        Assert.Empty(Events);
    }

    [Fact]
    public void A_routine_handed_to_another_owner_is_awaited_and_outlives_the_chain()
    {
        var other = Live().Add<Host>();
        // The inner part is started on the other host after 0.1 seconds and ends at about 0.6;
        // only then does the chain note "outer".
        IEnumerator Chain() =>
            Wait.Seconds(0.1f).ThenCoroutine(other, Wait.Seconds(0.5f).Then(Note("inner"))).Then(Note("outer"));

        host.StartRoutine(Chain());
        Seconds(1);
        Assert.Equal("inner outer", TakeEvents());

        var chain = host.StartRoutine(Chain());
        Seconds(0.3f);
        // Stopped at 0.3 seconds, while the chain awaits the inner routine. That one belongs to
        // the other host and runs to its end, but "outer" is lost.
        chain.Stop();
        Seconds(1);
        Assert.Equal("inner", TakeEvents());
    }

    [Fact]
    public void A_failing_step_ends_its_routine_only()
    {
        // The exception is reported as an error instead of leaving the step, so the second
        // routine, due at the same moment, still runs.
        host.StartRoutine(Wait.Seconds(0.1f).Then(() => throw new InvalidOperationException("broken")).Then(Note("never")));
        host.StartRoutine(Wait.Seconds(0.1f).Then(Note("other")));
        Seconds(1);
        Assert.Contains("broken", TakeError());
        Assert.Equal("other", TakeEvents());
    }

    private sealed class Host : Component;
}
