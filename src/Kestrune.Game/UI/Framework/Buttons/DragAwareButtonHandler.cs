namespace Kestrune.Game.UI.Framework;

/// <summary>A silent handler that only tells a drag from a click. Each <typeparamref name="TSelf"/> has its own flag.</summary>
public abstract class DragAwareButtonHandler<TSelf> : ButtonHandler, IDragHandler
{
    public static bool IsDrag
    {
        get => Runtime.Local<State>().IsDrag;
        private set => Runtime.Local<State>().IsDrag = value;
    }

    public override void OnPointerDown(PointerEvent pointer) => IsDrag = false;

    public override void OnPointerUp(PointerEvent pointer) { }

    public void OnBeginDrag(PointerEvent pointer) => IsDrag = true;

    public void OnEndDrag(PointerEvent pointer) => IsDrag = false;

    private sealed class State
    {
        public bool IsDrag;
    }
}

/// <summary>For buttons on something that scrolls.</summary>
public sealed class ButtonHandlerScroll : DragAwareButtonHandler<ButtonHandlerScroll>;

/// <summary>For the garage's upgrade buttons, on which a swipe of the carousel may end.</summary>
public sealed class ButtonHandlerUpgrade : DragAwareButtonHandler<ButtonHandlerUpgrade>;
