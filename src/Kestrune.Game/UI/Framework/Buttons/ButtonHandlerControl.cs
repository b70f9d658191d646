namespace Kestrune.Game.UI.Framework;

/// <summary>An on-screen driving button: it acts on the press itself, without sound or guard.</summary>
public sealed class ButtonHandlerControl : Element, IPressHandler
{
    private const float TriggerDelay = 0.08f;

    public Direction direction;

    public void OnPointerDown(PointerEvent pointer) => Trigger();

    public void OnPointerUp(PointerEvent pointer) { }

    /// <summary>Acts as a press does, a moment from now.</summary>
    public void TriggerDelayed() => Invoke(Trigger, TriggerDelay);

    private void Trigger()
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
}
