namespace Kestrune.Engine.Canvas;

/// <summary>Shows and sets the position of a <see cref="ScrollView"/>. Its own rectangle is the track.</summary>
public sealed class Scrollbar : Control, IPressHandler, IDragHandler
{
    private const float SmallestHandle = 0.08f;

    private float grip;

    public ScrollView View { get; set; } = null!;

    /// <summary>A direct child, which the bar stretches and moves along the track; none for an unseen bar.</summary>
    public RectObject? Handle { get; set; }

    /// <summary>1 at the top or right end and 0 at the other.</summary>
    public float Value
    {
        get => Maths.Clamp01(View.NormalizedPosition);
        set => View.NormalizedPosition = Maths.Clamp01(value);
    }

    private float HandleLength => Math.Max(View.VisibleShare, SmallestHandle);

    private float HandleStart => Value * (1 - HandleLength);

    void IPressHandler.OnPointerDown(PointerEvent pointer)
    {
        grip = OnTrack(pointer) - HandleStart;
        if (grip < 0 || grip > HandleLength)
            grip = HandleLength / 2;
        Follow(pointer);
    }

    void IPressHandler.OnPointerUp(PointerEvent pointer) { }

    void IDragHandler.OnDrag(PointerEvent pointer) => Follow(pointer);

    protected internal override void OnLateFrame()
    {
        if (Handle is null)
            return;
        Handle.SetActive(HandleLength < 1);
        Handle.AnchorMin = Vector2.Zero.WithElement((int)View.Axis, HandleStart);
        Handle.AnchorMax = Vector2.One.WithElement((int)View.Axis, HandleStart + HandleLength);
    }

    private void Follow(PointerEvent pointer)
    {
        if (Interactable && HandleLength < 1)
            Value = (OnTrack(pointer) - grip) / (1 - HandleLength);
    }

    private float OnTrack(PointerEvent pointer) =>
        ((HitTest.ToLocal(Owner, pointer.Position) - RectObject.Rect.Min) / RectObject.Size)[(int)View.Axis];
}
