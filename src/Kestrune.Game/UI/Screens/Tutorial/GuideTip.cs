namespace Kestrune.Game.UI.Screens;

/// <summary>
/// Keeps a tip next to the control that it is about, with an arrow that nods at it and a frame that pulses round it.
/// </summary>
public sealed class GuideTip : Component
{
    private const float NodsPerSecond = 1.4f;
    private const float NodHeight = 18;
    private const float ArrowGap = 52;
    private const float FrameGap = 12;

    public RectObject target = null!;

    /// <summary>1 above the control, -1 below it.</summary>
    public int side = 1;

    public RectObject arrow = null!;
    public RectObject frame = null!;
    public CanvasGroup group = null!;

    protected override void OnEnable() => group.Alpha = 0;

    protected override void OnLateFrame()
    {
        // The control's screen may still be on its way.
        group.Alpha = target.IsActiveInScene ? Maths.Clamp01(group.Alpha + 4 * Runtime.StepSeconds) : 0;

        var size = target.Size * target.WorldScale.X;
        var middle = new Vector2(target.Position.X, target.Position.Y) + (Anchor.Center - target.Pivot) * size;
        var edge = middle + new Vector2(0, side * size.Y / 2);
        var nod = MathF.Abs(MathF.Sin((float)GameTime.Now * NodsPerSecond * MathF.PI));
        Owner.Position = new Vector3(0, edge.Y, 0);
        arrow.AnchoredPosition = new Vector2(edge.X, side * (ArrowGap + NodHeight * nod));
        frame.AnchoredPosition = new Vector2(edge.X, -side * size.Y / 2);
        frame.Size = size + new Vector2(FrameGap * (1 + nod));
    }
}
