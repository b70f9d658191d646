namespace Kestrune.Engine.Canvas;

/// <summary>A rectangle of the interface, placed by anchors in its parent's rectangle. Canvas units; y is up.</summary>
public sealed class RectObject(string name, SceneObject? parent = null) : SceneObject(name, parent)
{
    private Vector2 anchorMin = Anchor.Center;
    private Vector2 anchorMax = Anchor.Center;
    private Vector2 pivot = Anchor.Center;
    private Vector2 anchoredPosition;
    private Vector2 sizeDelta;
    private float z;

    /// <summary>The lower left anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get => anchorMin; set => Change(ref anchorMin, value); }

    public Vector2 AnchorMax { get => anchorMax; set => Change(ref anchorMax, value); }

    /// <summary>The object's origin, as a fraction of its own rectangle.</summary>
    public Vector2 Pivot { get => pivot; set => Change(ref pivot, value); }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition { get => anchoredPosition; set => Change(ref anchoredPosition, value); }

    /// <summary>The size beyond the span of the anchors; with both anchors in one place, simply the size.</summary>
    public Vector2 SizeDelta { get => sizeDelta; set => Change(ref sizeDelta, value); }

    public Vector2 Size
    {
        get => sizeDelta + AnchorSpan;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>A quarter of the reference width in one step is a jump rather than a move.</summary>
    protected override float JumpDistance => 200;

    /// <summary>The rectangle in the object's own space, whose origin is the pivot.</summary>
    public Rect Rect => Rect.FromSize(-pivot * Size, Size);

    public override Vector3 LocalPosition
    {
        get => new(AnchorPoint + anchoredPosition, z);
        set
        {
            RememberPose();
            z = value.Z;
            anchoredPosition = value.AsVector2() - AnchorPoint;
            InvalidatePose();
        }
    }

    private Vector2 AnchorSpan =>
        anchorMin != anchorMax && Parent is RectObject above ? above.Size * (anchorMax - anchorMin) : Vector2.Zero;

    private Vector2 AnchorPoint =>
        Parent is RectObject above ? above.Size * (Vector2.Lerp(anchorMin, anchorMax, pivot) - above.pivot) : Vector2.Zero;

    /// <summary>Pins the object, with a fixed size, to a point of its parent. The pivot defaults to that point.</summary>
    public RectObject Place(Vector2 anchor, Vector2 position, Vector2 size, Vector2? pivot = null)
    {
        (AnchorMin, AnchorMax, Pivot) = (anchor, anchor, pivot ?? anchor);
        (AnchoredPosition, SizeDelta) = (position, size);
        return this;
    }

    /// <summary>Fills the parent, less a margin on each side.</summary>
    public RectObject Stretch(float left = 0, float bottom = 0, float right = 0, float top = 0)
    {
        (AnchorMin, AnchorMax) = (Vector2.Zero, Vector2.One);
        SetOffsets(new Vector2(left, bottom), new Vector2(-right, -top));
        return this;
    }

    /// <summary>Puts the lower left and upper right corners at offsets from their anchors.</summary>
    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + sizeDelta * pivot;
    }

    private void Change(ref Vector2 target, Vector2 value)
    {
        if (target == value)
            return;
        RememberPose();
        target = value;
        InvalidatePose();
    }
}
