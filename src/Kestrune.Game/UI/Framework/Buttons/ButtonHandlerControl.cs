namespace Kestrune.Game.UI.Framework;

/// <summary>An on-screen driving button: it acts on the press itself, without sound or guard.</summary>
public sealed class ButtonHandlerControl : Element, IPressHandler
{
    public Direction direction;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (Owner.Get<Button>() is not { Interactable: true, Enabled: true })
            return;
        var control = App.Manager.Control;
        switch (direction)
        {
            case Direction.Left:
                control.GoLeft();
                break;
            case Direction.Right:
                control.GoRight();
                break;
            case Direction.Up:
                control.GoUp();
                break;
            case Direction.Down:
                control.GoDown();
                break;
        }
    }

    public void OnPointerUp(PointerEvent pointer) { }
}
