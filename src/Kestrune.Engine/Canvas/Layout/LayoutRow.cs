namespace Kestrune.Engine.Canvas;

/// <summary>Lines up its active children, left to right or top to bottom, each at its own size.</summary>
public sealed class LayoutRow : CanvasComponent, ILayout
{
    public Insets Padding;

    public Axis Axis { get; set; }

    public float Spacing { get; set; }

    /// <summary>Where the children gather when there is room to spare: an <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>Makes the row exactly as long as its children and padding, as the content of a scroll view must be.</summary>
    public bool FitsContent { get; set; }

    public void Arrange()
    {
        var along = (int)Axis;
        var length = MeasureChildren(along);
        if (FitsContent)
            RectObject.Size = RectObject.Size.WithElement(along, length + Padding.Total[along]);

        var room = Padding.Inside(RectObject.Rect);
        var start = room.Min[along] + (room.Size[along] - length) * Alignment[along];
        var used = 0f;
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i] is not RectObject { IsActive: true } child)
                continue;
            var size = child.Size;
            var corner = room.Min + (room.Size - size) * Alignment;
            corner[along] = Axis == Axis.Horizontal ? start + used : start + length - used - size.Y;
            var position = new Vector3(corner + size * child.Pivot, 0);
            if (Vector3.DistanceSquared(position, child.LocalPosition) > 1e-4f)
                child.LocalPosition = position;
            used += size[along] + Spacing;
        }
    }

    protected internal override void OnLateFrame() => Arrange();

    private float MeasureChildren(int along)
    {
        var length = 0f;
        var count = 0;
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i] is not RectObject { IsActive: true } child)
                continue;
            child.Get<ILayout>()?.Arrange();
            length += child.Size[along];
            count++;
        }

        return length + Spacing * Math.Max(count - 1, 0);
    }
}
