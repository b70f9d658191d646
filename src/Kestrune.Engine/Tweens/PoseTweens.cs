/*
 * Offers tweens of a scene object's position, scale and rotation, whole or by single component.
 * Each static property pairs a getter with a setter and holds no object of its own, so all targets
 * share it; the extension methods hand it to Tween.To with the target, end value, duration and
 * ease.
 */
namespace Kestrune.Engine.Tweens;

/// <summary>Tweens of an object's pose. Rotations take the shorter way round unless they are relative.</summary>
public static class PoseTweens
{
    private static readonly TweenProperty<SceneObject, Vector3> LocalPosition =
        new(o => o.LocalPosition, (o, v) => o.LocalPosition = v);

    private static readonly TweenProperty<SceneObject, Vector3> LocalScale =
        new(o => o.LocalScale, (o, v) => o.LocalScale = v);

    /// <summary>
    /// IsAngle marks the three numbers as angles, which position and scale are not.
    /// </summary>
    private static readonly TweenProperty<SceneObject, Vector3> LocalRotation =
        new(o => o.LocalEuler, (o, v) => o.LocalEuler = v) { IsAngle = true };

    /// <summary>
    /// The setter reads the position afresh and replaces X alone, so tweens of X, Y and Z can run
    /// together on one object. A tween of the whole position would overwrite all three.
    /// </summary>
    private static readonly TweenProperty<SceneObject, float> LocalX =
        new(o => o.LocalPosition.X, (o, v) => o.LocalPosition = o.LocalPosition with { X = v });

    private static readonly TweenProperty<SceneObject, float> LocalY =
        new(o => o.LocalPosition.Y, (o, v) => o.LocalPosition = o.LocalPosition with { Y = v });

    private static readonly TweenProperty<SceneObject, float> LocalZ =
        new(o => o.LocalPosition.Z, (o, v) => o.LocalPosition = o.LocalPosition with { Z = v });

    /// <summary>
    /// Goes through Position rather than LocalPosition, so the end value is in that space.
    /// </summary>
    private static readonly TweenProperty<SceneObject, float> WorldZ =
        new(o => o.Position.Z, (o, v) => o.Position = o.Position with { Z = v });

    /// <summary>
    /// Writes back the other two Euler angles as they read at that moment.
    /// </summary>
    private static readonly TweenProperty<SceneObject, float> Pitch =
        new(o => o.LocalEuler.X, (o, v) => o.LocalEuler = o.LocalEuler with { X = v }) { IsAngle = true };

    extension(SceneObject target)
    {
        // The default ease starts fast and slows down: at half the duration it has covered 0.5 *
        // (2 - 0.5) = 0.75 of the way.
        public Tween TweenLocalPosition(Vector3 end, float duration, Ease ease = Ease.OutQuad) =>
            Tween.To(target, LocalPosition, end, duration, ease);

        public Tween TweenLocalScale(Vector3 end, float duration, Ease ease = Ease.OutQuad) =>
            Tween.To(target, LocalScale, end, duration, ease);

        public Tween TweenLocalRotation(Vector3 end, float duration, Ease ease = Ease.OutQuad) =>
            Tween.To(target, LocalRotation, end, duration, ease);

        public Tween TweenLocalX(float end, float duration, Ease ease = Ease.OutQuad) =>
            Tween.To(target, LocalX, end, duration, ease);

        public Tween TweenLocalY(float end, float duration, Ease ease = Ease.OutQuad) =>
            Tween.To(target, LocalY, end, duration, ease);

        public Tween TweenLocalZ(float end, float duration, Ease ease = Ease.OutQuad) =>
            Tween.To(target, LocalZ, end, duration, ease);

        public Tween TweenWorldZ(float end, float duration, Ease ease = Ease.OutQuad) =>
            Tween.To(target, WorldZ, end, duration, ease);

        public Tween TweenPitch(float end, float duration, Ease ease = Ease.OutQuad) =>
            Tween.To(target, Pitch, end, duration, ease);
    }
}
