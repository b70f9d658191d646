/*
 * Checks how the bus treats listeners that leave, fail, are missing or take other arguments.
 */
namespace Kestrune.Engine.Tests.Events;

public class EventBusTests : EngineTest
{
    [Fact]
    public void Listeners_may_leave_or_fail_while_an_event_is_under_way()
    {
        void Once(int value)
        {
            Events.Add($"once:{value}");
            EventBus.RemoveListener<int>("event", Once);
            // The bus logs the exception and goes on to the next listener; TakeError must collect
            // it, or Dispose fails the test.
            throw new InvalidOperationException("broken");
        }

        EventBus.AddListener<int>("event", Once);
        EventBus.AddListener<int>("event", value => Events.Add($"always:{value}"));
        EventBus.Broadcast("event", 1);
        EventBus.Broadcast("event", 2);

        Assert.Equal("once:1 always:1 always:2", TakeEvents());
        Assert.Contains("broken", TakeError());
    }

    [Fact]
    public void Wrong_arguments_and_a_missing_required_listener_are_errors()
    {
        // Without listeners a plain broadcast does nothing, while the required one throws.
        EventBus.Broadcast("unheard");
        Assert.Throws<InvalidOperationException>(() => EventBus.BroadcastRequired("unheard"));

        EventBus.AddListener<int>("event", _ => { });
        Assert.Throws<InvalidOperationException>(() => EventBus.Broadcast("event", "text"));
    }
}
