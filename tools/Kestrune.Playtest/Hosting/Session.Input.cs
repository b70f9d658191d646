namespace Kestrune.Playtest;

public sealed partial class Session
{
    /// <summary>For actions that should not wait for their steps. Positions are pixels from the bottom left.</summary>
    public InputQueue Input => Runtime.Local<InputQueue>();

    /// <summary>Presses and releases at a point, and steps until the game has seen both.</summary>
    public void Tap(Vector2 point)
    {
        Input.PointerDown(point);
        Input.PointerUp(point);
        DeliverInput();
    }

    /// <summary>Presses, moves evenly over some steps, and releases.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 8)
    {
        Input.PointerDown(from);
        DeliverInput();
        for (var i = 1; i <= steps; i++)
        {
            Input.PointerMove(Vector2.Lerp(from, to, (float)i / steps));
            Step();
        }

        Input.PointerUp(to);
        DeliverInput();
    }

    public void Scroll(Vector2 point, float notches)
    {
        Input.PointerMove(point);
        Input.Scroll(notches);
        DeliverInput();
    }

    public void Press(Key key)
    {
        Input.Press(key);
        DeliverInput();
    }

    private void DeliverInput() => Until("the game has taken the input", () => Input.IsEmpty);
}
