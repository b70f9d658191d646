/*
 * Starts tweens that write a camera's field of view or a material's colour through getter and
 * setter pairs shared by every call.
 */
namespace Kestrune.Engine.Rendering;

/// <summary>Tweens of cameras and materials.</summary>
public static class RenderTweens
{
    private static readonly TweenProperty<Camera, float> FieldOfView = new(c => c.FieldOfView, (c, v) => c.FieldOfView = v);

    private static readonly TweenProperty<Material, Color> MaterialColor = new(m => m.Color, (m, v) => m.Color = v);

    public static Tween TweenFieldOfView(this Camera camera, float end, float duration, Ease ease = Ease.OutQuad) =>
        Tween.To(camera, FieldOfView, end, duration, ease);

    public static Tween TweenColor(this Material material, Color end, float duration, Ease ease = Ease.OutQuad) =>
        Tween.To(material, MaterialColor, end, duration, ease);

    /// <summary>
    /// The goal is built from the material's colour at the time of the call, and a later colour
    /// change does not alter it.
    /// </summary>
    public static Tween TweenAlpha(this Material material, float end, float duration, Ease ease = Ease.OutQuad) =>
        material.TweenColor(material.Color.WithAlpha(end), duration, ease);
}
