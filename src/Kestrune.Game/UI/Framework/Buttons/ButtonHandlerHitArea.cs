namespace Kestrune.Game.UI.Framework;

/// <summary>Turns the start of a drag over a cover list or a turn of the wheel into one swipe, fast or slow.</summary>
public sealed class ButtonHandlerHitArea : Element, IPressHandler, IHoverHandler, IDragHandler, IWheelHandler
{
    /// <summary>Pixels in one step from which a swipe counts as fast.</summary>
    private const float _thresold = 50;

    public static bool IsDrag => Runtime.Local<State>().IsDrag;

    /// <summary>True from a press until the pointer is released or leaves.</summary>
    public bool isHit { get; private set; }

    public void OnPointerDown(PointerEvent pointer) => isHit = true;

    public void OnPointerUp(PointerEvent pointer) => isHit = false;

    public void OnPointerExit(PointerEvent pointer) => isHit = false;

    public void OnBeginDrag(PointerEvent pointer)
    {
        Runtime.Local<State>().IsDrag = true;
        if (ButtonHandler.IsBlock())
            return;
        var (mode, dx) = (App.Model.Game.CurrentPlayMode, pointer.Delta.X);
        if (dx > 0)
            EventBus.Broadcast(GameEvent.UI_SWIPE_RIGHT, mode, dx >= _thresold);
        else
            EventBus.Broadcast(GameEvent.UI_SWIPE_LEFT, mode, dx < -_thresold);
    }

    public void OnEndDrag(PointerEvent pointer) => Runtime.Local<State>().IsDrag = false;

    public void OnWheel(float notches) => EventBus.Broadcast(
        notches > 0 ? GameEvent.UI_SWIPE_RIGHT : GameEvent.UI_SWIPE_LEFT, App.Model.Game.CurrentPlayMode, false);

    private sealed class State
    {
        public bool IsDrag;
    }
}
