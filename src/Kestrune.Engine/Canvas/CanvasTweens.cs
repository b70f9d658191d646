/*
 * Eases layout, colour, opacity, fill and scroll values of interface objects towards an end value.
 * Each extension method passes its target to Tween.To with a static property, a getter and setter
 * pair through which the tween reaches the value. The lambdas capture nothing and receive the
 * object as an argument, so one pair serves every target. Callers give no start value.
 */
namespace Kestrune.Engine.Canvas;

/// <summary>Tweens of the interface. The target, for <see cref="Tween.Stop"/>, is what the method is called on.</summary>
public static class CanvasTweens
{
    private static readonly TweenProperty<RectObject, Vector2> AnchoredPosition =
        new(o => o.AnchoredPosition, (o, v) => o.AnchoredPosition = v);

    private static readonly TweenProperty<RectObject, Vector2> SizeDelta =
        new(o => o.SizeDelta, (o, v) => o.SizeDelta = v);

    private static readonly TweenProperty<Graphic, Color> GraphicColor =
        new(o => o.Color, (o, v) => o.Color = v);

    private static readonly TweenProperty<Graphic, float> GraphicAlpha =
        new(o => o.Alpha, (o, v) => o.Alpha = v);

    /// <summary>
    /// The setter touches only Alpha, so a group faded to 0 keeps its BlocksRaycasts value and the
    /// caller must change that separately.
    /// </summary>
    private static readonly TweenProperty<CanvasGroup, float> GroupAlpha =
        new(o => o.Alpha, (o, v) => o.Alpha = v);

    private static readonly TweenProperty<Image, float> FillAmount =
        new(o => o.FillAmount, (o, v) => o.FillAmount = v);

    /// <summary>
    /// Scrollbar clamps to 0 to 1 on both read and write, so an eased value of 1.1 lands as 1. Each
    /// write also stops the view's own coasting, because it goes through NormalizedPosition.
    /// </summary>
    private static readonly TweenProperty<Scrollbar, float> ScrollValue =
        new(o => o.Value, (o, v) => o.Value = v);

    /// <summary>
    /// Reads the colour afresh at each write and replaces only A, so red, green and blue set
    /// meanwhile survive.
    /// </summary>
    private static readonly TweenProperty<Graphic, float> ColorAlpha =
        new(o => o.Color.A, (o, v) => o.Color = o.Color.WithAlpha(v));

    public static Tween TweenAnchoredPosition(this RectObject target, Vector2 end, float duration, Ease ease = Ease.OutQuad) =>
        Tween.To(target, AnchoredPosition, end, duration, ease);

    public static Tween TweenSizeDelta(this RectObject target, Vector2 end, float duration, Ease ease = Ease.OutQuad) =>
        Tween.To(target, SizeDelta, end, duration, ease);

    /// <summary>
    /// Writes the whole colour, alpha included, so it competes with a TweenColorAlpha running on
    /// the same graphic.
    /// </summary>
    public static Tween TweenColor(this Graphic target, Color end, float duration, Ease ease = Ease.OutQuad) =>
        Tween.To(target, GraphicColor, end, duration, ease);

    public static Tween TweenAlpha(this Graphic target, float end, float duration, Ease ease = Ease.OutQuad) =>
        Tween.To(target, GraphicAlpha, end, duration, ease);

    public static Tween TweenAlpha(this CanvasGroup target, float end, float duration, Ease ease = Ease.OutQuad) =>
        Tween.To(target, GroupAlpha, end, duration, ease);

    public static Tween TweenFillAmount(this Image target, float end, float duration, Ease ease = Ease.OutQuad) =>
        Tween.To(target, FillAmount, end, duration, ease);

    public static Tween TweenValue(this Scrollbar target, float end, float duration, Ease ease = Ease.OutQuad) =>
        Tween.To(target, ScrollValue, end, duration, ease);

    /// <summary>Tweens the alpha of the graphic's colour, not its second opacity.</summary>
    public static Tween TweenColorAlpha(this Graphic target, float end, float duration, Ease ease = Ease.OutQuad) =>
        Tween.To(target, ColorAlpha, end, duration, ease);
}
