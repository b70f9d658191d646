namespace Kestrune.Engine.Canvas;

/// <summary>A window on a longer child, moved by drags and the wheel. Add a <see cref="RectMask"/> to clip it.</summary>
/// <remarks>It moves in real time, so it works while the game is frozen.</remarks>
public sealed class ScrollView : Control, IDragHandler, IWheelHandler, IPressHandler
{
    private const float WheelNotch = 140;
    private const float SpeedKeptPerSecond = 0.1f;
    private const float RestSpeed = 4;

    // Shares of the remaining way that one step covers.
    private const float SpringShare = 0.18f;
    private const float WheelShare = 0.25f;

    private float speed;
    private float wheelLeft;
    private float lastOffset;
    private float dragStartOffset;
    private bool isDragging;

    /// <summary>Raised in each step in which the content moved, with <see cref="NormalizedPosition"/>.</summary>
    public event Action<float>? ValueChanged;

    /// <summary>A direct child. The game may move it; out of range, it springs back.</summary>
    public RectObject Content { get; set; } = null!;

    public Axis Axis { get; set; } = Axis.Vertical;

    /// <summary>1 at the top or right end and 0 at the other. Setting it stops the content.</summary>
    public float NormalizedPosition
    {
        get => Flipped(Range > 0 ? Offset / Range : 0);
        set
        {
            Content.Get<ILayout>()?.Arrange();
            Stop();
            Offset = Flipped(value) * Range;
        }
    }

    /// <summary>The share of the content that the window shows.</summary>
    public float VisibleShare => Range > 0 ? RectObject.Size[(int)Axis] / Content.Size[(int)Axis] : 1;

    private float Range => Math.Max(Content.Size[(int)Axis] - RectObject.Size[(int)Axis], 0);

    /// <summary>How far the content has moved from its start, the top or the left.</summary>
    private float Offset
    {
        get => Axis == Axis.Vertical
            ? Content.LocalPosition.Y + Content.Rect.Max.Y - RectObject.Rect.Max.Y
            : RectObject.Rect.Min.X - Content.LocalPosition.X - Content.Rect.Min.X;
        set => Content.AnchoredPosition += Forward * (value - Offset);
    }

    private Vector2 Forward => Axis == Axis.Vertical ? Vector2.UnitY : -Vector2.UnitX;

    void IPressHandler.OnPointerDown(PointerEvent pointer) => Stop();

    void IPressHandler.OnPointerUp(PointerEvent pointer) { }

    void IDragHandler.OnBeginDrag(PointerEvent pointer)
    {
        Stop();
        isDragging = Interactable;
        dragStartOffset = Offset - Travel(pointer.PressPosition, pointer.Position - pointer.Delta);
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (!isDragging)
            return;
        var wanted = dragStartOffset + Travel(pointer.PressPosition, pointer.Position);
        var allowed = Math.Clamp(wanted, 0, Range);
        Offset = allowed + Resisted(wanted - allowed, RectObject.Size[(int)Axis]);
    }

    void IDragHandler.OnEndDrag(PointerEvent pointer) => isDragging = false;

    void IWheelHandler.OnWheel(float notches)
    {
        if (!Interactable || isDragging)
            return;
        speed = 0;
        wheelLeft = Math.Clamp(Offset + wheelLeft - notches * WheelNotch, 0, Range) - Offset;
    }

    protected internal override void OnDisable()
    {
        Stop();
        isDragging = false;
    }

    protected internal override void OnLateFrame()
    {
        if (isDragging)
            speed = float.Lerp(speed, (Offset - lastOffset) / Runtime.StepSeconds, 0.4f);
        else
            Coast();

        var moved = Math.Abs(Offset - lastOffset) > 0.01f;
        lastOffset = Offset;
        if (moved)
            ValueChanged?.Invoke(NormalizedPosition);
    }

    /// <summary>How far a pull past the end really goes: about half at first, and never the window's whole length.</summary>
    private static float Resisted(float pull, float window) => pull * window / (Math.Abs(pull) + 2 * window + float.Epsilon);

    private void Coast()
    {
        var offset = Offset;
        var excess = offset - Math.Clamp(offset, 0, Range);
        if (wheelLeft != 0)
        {
            var move = Math.Abs(wheelLeft) < 0.5f ? wheelLeft : wheelLeft * WheelShare;
            wheelLeft -= move;
            Offset = offset + move;
        }
        else if (Math.Abs(excess) > 0.01f)
        {
            speed *= 0.6f;
            Offset = offset + speed * Runtime.StepSeconds - (Math.Abs(excess) < 0.5f ? excess : excess * SpringShare);
        }
        else if (Math.Abs(speed) > RestSpeed)
        {
            speed *= MathF.Pow(SpeedKeptPerSecond, Runtime.StepSeconds);
            Offset = offset + speed * Runtime.StepSeconds;
        }
    }

    private void Stop() => (speed, wheelLeft) = (0, 0);

    private float Flipped(float share) => Axis == Axis.Vertical ? 1 - share : share;

    private float Travel(Vector2 from, Vector2 to) =>
        Vector2.Dot(HitTest.ToLocal(Owner, to) - HitTest.ToLocal(Owner, from), Forward);
}
