/*
 * Each call to Advance handles one step of pointer input: position and hover first, then a press,
 * a release and the wheel. Press looks from the object under the pointer up through its ancestors
 * for a press, a click and a drag receiver, and the fields hold these for the gesture. Release
 * sends the click if the pointer is still over the same click receiver, then ends any drag. A drag
 * that begins may drop the press and click receivers, after which no click follows. Handlers are
 * called through Send, which logs what they throw.
 */
namespace Kestrune.Engine.Canvas;

/// <summary>Turns the pointer into presses, clicks, hovers and drags on the objects of the canvases.</summary>
public sealed class EventSystem
{
    private readonly List<SceneObject> hovered = [];
    private PointerEvent pointer;
    private SceneObject? pressed;
    private SceneObject? clickable;
    private SceneObject? dragged;
    private bool isDragging;

    public static EventSystem Current => Runtime.Local<EventSystem>();

    /// <summary>When false, no new press, hover or turn of the wheel reaches the interface.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>Pixels that a press must move to become a drag.</summary>
    public float DragThreshold { get; set; } = 10;

    public bool IsPointerOverInterface => HitTest.At(pointer.Position) is not null;

    internal void Advance()
    {
        // Comes first so that a press or release in the same step is tested at the new position.
        Move(Pointer.Position);
        if (Pointer.WentDown)
            Press();
        if (Pointer.WentUp)
            Release();
        if (Pointer.Wheel != 0)
            Nearest<IWheelHandler>(Target())?.Get<IWheelHandler>()?.OnWheel(Pointer.Wheel);
    }

    private void Move(Vector2 position)
    {
        pointer = pointer with { Position = position, Delta = position - pointer.Position };
        // A still pointer leaves hover as it was, even if objects move beneath it; the next
        // movement or press refreshes it.
        if (pointer.Delta == Vector2.Zero)
            return;
        Hover(Target());
        if (dragged is null)
            return;
        // With the default threshold of 10, a press at (100, 100) moved to (106, 108) has gone
        // exactly 10 and begins the drag; OnDrag follows in the same step.
        if (!isDragging && Vector2.Distance(position, pointer.PressPosition) >= DragThreshold)
            BeginDrag();
        if (isDragging)
            Send<IDragHandler>(dragged, static (handler, pointer) => handler.OnDrag(pointer));
    }

    private void Press()
    {
        Cancel();
        var target = Target();
        pointer = pointer with { PressPosition = pointer.Position };
        Hover(target);
        clickable = Nearest<IClickHandler>(target);
        dragged = Nearest<IDragHandler>(target);
        pressed = Nearest<IPressHandler>(target);
        // For a button inside a panel that handles presses, the button is clickable but the panel
        // is not within it, so the panel hears no press.
        if (clickable is not null && pressed is not null && !pressed.IsWithin(clickable))
            pressed = null;
        Send<IPressHandler>(pressed, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    private void Release()
    {
        // Decided before LetGo clears clickable. While Enabled is false the target is null, so a
        // release then gives no click.
        var clicked = clickable == Nearest<IClickHandler>(Target()) ? clickable : null;
        LetGo();
        // OnPointerUp has just run and may have hidden the object, in which case the click is
        // dropped.
        if (clicked is { IsActiveInScene: true })
            Send<IClickHandler>(clicked, static (handler, pointer) => handler.OnPointerClick(pointer));
        Cancel();
    }

    /// <summary>Ends the gesture without a click.</summary>
    private void Cancel()
    {
        LetGo();
        if (isDragging)
            Send<IDragHandler>(dragged, static (handler, pointer) => handler.OnEndDrag(pointer));
        (dragged, isDragging) = (null, false);
    }

    private static SceneObject? Nearest<T>(SceneObject? target)
    {
        for (; target is not null; target = target.Parent)
        {
            for (var i = 0; i < target.Components.Count; i++)
            {
                if (target.Components[i] is T and Component { Enabled: true })
                    return target;
            }
        }

        return null;
    }

    private RectObject? Target() => Enabled ? HitTest.At(pointer.Position) : null;

    private void BeginDrag()
    {
        isDragging = true;
        Send<IDragHandler>(dragged, static (handler, pointer) => handler.OnBeginDrag(pointer));

        // A button inside a list gives the gesture up; one that handles its own drags keeps it.
        if (dragged != (pressed ?? clickable))
            LetGo();
    }

    private void LetGo()
    {
        // The fields are cleared before the call, so the second LetGo, made by Cancel after a
        // release, sends no second OnPointerUp.
        var released = pressed;
        (pressed, clickable) = (null, null);
        Send<IPressHandler>(released, static (handler, pointer) => handler.OnPointerUp(pointer));
    }

    private void Hover(SceneObject? target)
    {
        for (var i = hovered.Count - 1; i >= 0; i--)
        {
            var old = hovered[i];
            if (target?.IsWithin(old) == true)
                continue;
            hovered.RemoveAt(i);
            Send<IHoverHandler>(old, static (handler, pointer) => handler.OnPointerExit(pointer));
        }

        // Climbing stops at the first ancestor already hovered, so moving between two buttons of
        // one panel does not enter the panel again.
        for (; target is not null && !hovered.Contains(target); target = target.Parent)
        {
            hovered.Add(target);
            Send<IHoverHandler>(target, static (handler, pointer) => handler.OnPointerEnter(pointer));
        }
    }

    // An object that was hidden during a gesture still hears its end, or it would think itself held for ever.
    private void Send<T>(SceneObject? target, Action<T, PointerEvent> call)
    {
        for (var i = 0; i < target?.Components.Count; i++)
        {
            if (target.Components[i] is { Enabled: true } and T handler)
                Log.Guard((call, handler, pointer), static sent => sent.call(sent.handler, sent.pointer));
        }
    }
}
