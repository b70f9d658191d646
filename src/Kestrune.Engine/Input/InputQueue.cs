namespace Kestrune.Engine.Input;

/// <summary>Takes the player's actions from the host and deals them out to the steps, so that none is missed.</summary>
public sealed class InputQueue
{
    private readonly Queue<(PointerAction Action, Vector2 Position)> pointerEvents = [];
    private readonly Queue<Key> keys = [];
    private float pendingWheel;

    private enum PointerAction { Down, Move, Up }

    /// <summary>True once the steps have taken everything that was queued.</summary>
    public bool IsEmpty => pointerEvents.Count == 0 && keys.Count == 0 && pendingWheel == 0;

    internal Vector2 Position { get; private set; }

    internal bool WentDown { get; private set; }

    internal bool IsHeld { get; private set; }

    internal bool WentUp { get; private set; }

    internal float Wheel { get; private set; }

    internal Key? PressedKey { get; private set; }

    public void PointerDown(Vector2 position) => pointerEvents.Enqueue((PointerAction.Down, position));

    public void PointerMove(Vector2 position) => pointerEvents.Enqueue((PointerAction.Move, position));

    public void PointerUp(Vector2 position)
    {
        PointerMove(position);
        pointerEvents.Enqueue((PointerAction.Up, position));
    }

    public void Scroll(float notches) => pendingWheel += notches;

    public void Press(Key key) => keys.Enqueue(key);

    internal void Advance()
    {
        PressedKey = keys.TryDequeue(out var key) ? key : null;
        (Wheel, pendingWheel) = (pendingWheel, 0);
        AdvancePointer();
    }

    private void AdvancePointer()
    {
        WentDown = WentUp = false;
        var start = Position;
        while (!WentDown && !WentUp && pointerEvents.TryPeek(out var next))
        {
            // A flick that ends within one step must still be seen held at its far end.
            if (next.Action == PointerAction.Up && IsHeld && Position != start)
                return;

            pointerEvents.Dequeue();
            Position = next.Position;
            WentDown = next.Action == PointerAction.Down && !IsHeld;
            WentUp = next.Action == PointerAction.Up && IsHeld;
            IsHeld = WentDown || (IsHeld && !WentUp);
        }
    }
}
