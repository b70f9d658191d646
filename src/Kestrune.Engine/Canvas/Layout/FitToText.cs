namespace Kestrune.Engine.Canvas;

/// <summary>Sizes its object to the <see cref="Label"/> on it: its unwrapped width or its wrapped height.</summary>
public sealed class FitToText : CanvasComponent, ILayout
{
    public Axis Axis { get; set; }

    /// <summary>Beyond this the object stops growing, and the label wraps or shrinks.</summary>
    public float Limit { get; set; } = float.MaxValue;

    public void Arrange()
    {
        var label = Owner.Require<Label>();
        var length = Axis == Axis.Horizontal ? label.PreferredWidth : label.PreferredHeight;
        RectObject.Size = RectObject.Size.WithElement((int)Axis, Math.Min(length, Limit));
    }

    protected internal override void OnLateFrame() => Arrange();
}
