namespace Kestrune.Game.UI.Screens;

/// <summary>Keeps a tip just above the control that it is about, with an arrow that nods at it and a frame that pulses round it.</summary>
public sealed class GuideTip : Component
{
    private const float NodsPerSecond = 1.4f;
    private const float NodHeight = 18;
    private const float ArrowGap = 52;
    private const float FrameGap = 12;

    public RectObject target = null!;
    public RectObject arrow = null!;
    public RectObject frame = null!;
    public CanvasGroup group = null!;

    protected override void OnEnable() => group.Alpha = 0;

    protected override void OnLateFrame()
    {
        // The control's screen may still be on its way.
        group.Alpha = target.IsActiveInScene ? Maths.Clamp01(group.Alpha + 4 * Runtime.StepSeconds) : 0;

        var size = target.Size * target.WorldScale.X;
        var top = new Vector2(target.Position.X, target.Position.Y) + (Anchor.Top - target.Pivot) * size;
        var nod = MathF.Abs(MathF.Sin((float)GameTime.Now * NodsPerSecond * MathF.PI));
        Owner.Position = new Vector3(0, top.Y, 0);
        arrow.AnchoredPosition = new Vector2(top.X, ArrowGap + NodHeight * nod);
        frame.AnchoredPosition = new Vector2(top.X, -size.Y / 2);
        frame.Size = size + new Vector2(FrameGap * (1 + nod));
    }
}
