namespace Kestrune.Game.UI.Framework;

/// <summary>A grip that slides its parent, the panel of driving buttons, up and down.</summary>
public sealed class ButtonHandlerDrag : Element, IDragHandler
{
    private const float Lowest = -370;
    private const float Highest = 200;

    public void OnBeginDrag(PointerEvent pointer) => EventBus.Broadcast(GameEvent.CONTROL_DRAG_START);

    public void OnDrag(PointerEvent pointer)
    {
        // In the canvas's units, so that the grip stays under the pointer at any window size.
        var panel = (RectObject)Owner.Parent!;
        var moved = HitTest.ToLocal(panel, pointer.Position) - HitTest.ToLocal(panel, pointer.Position - pointer.Delta);
        panel.AnchoredPosition = new Vector2(0, Math.Clamp(panel.AnchoredPosition.Y + moved.Y, Lowest, Highest));
    }
}
