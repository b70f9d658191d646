/*
 * Checks that the queue hands quick input to the steps without losing or merging presses.
 */
namespace Kestrune.Engine.Tests;

public sealed class InputTests : EngineTest
{
    private readonly InputQueue queue = new();

    public InputTests() => Runtime.Provide(queue);

    [Fact]
    public void AnInstantClickAndAnInstantFlickAreEachSeenWhole()
    {
        queue.PointerMove(new(5, 0));
        queue.PointerDown(new(10, 0));
        queue.PointerUp(new(10, 0));
        queue.PointerDown(new(20, 0));
        queue.PointerMove(new(40, 0));
        queue.PointerUp(new(90, 0));

        while (!queue.IsEmpty)
        {
            Steps(1);
            var state = Pointer.WentDown ? "down" : Pointer.WentUp ? "up" : Pointer.IsHeld ? "held" : "idle";
            Events.Add($"{state}@{Pointer.Position.X}");
        }

        // The move to 5 melts into the press at 10. The release at 90 takes two steps, held and
        // then up, so that the flick's way is seen before it ends; the move to 40 gets no step.
        Assert.Equal("down@10 up@10 down@20 held@90 up@90", TakeEvents());
    }

    [Fact]
    public void QuickKeyPressesArriveInOrderAndLastOneStep()
    {
        Array.ForEach([Key.Left, Key.Left, Key.Up], queue.Press);
        for (var i = 0; i < 4; i++)
        {
            Steps(1);
            Events.Add($"[{string.Concat(Enum.GetValues<Key>().Where(Keyboard.WentDown))}]");
        }

        // The fourth step shows that a press does not outlast its own step.
        Assert.Equal("[Left] [Left] [Up] []", TakeEvents());
    }
}
