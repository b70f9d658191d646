namespace Kestrune.Game.UI.Framework;

/// <summary>Whenever its object is switched on, it waits, then fades in and springs to its size.</summary>
public sealed class Arrival : Component
{
    private const float Seconds = 0.35f;

    public float delay;

    /// <summary>The scale from which it comes.</summary>
    public Vector2 from = Vector2.Zero;

    private CanvasGroup group = null!;

    protected override void OnCreate() => group = Owner.Get<CanvasGroup>() ?? Owner.Add<CanvasGroup>();

    protected override void OnEnable()
    {
        Tween.Stop(group);
        Tween.Stop(Owner);
        (group.Alpha, Owner.LocalScale) = (0, new Vector3(from, 1));
        group.TweenAlpha(1, Seconds / 2).Delay(delay);
        Owner.TweenLocalScale(Vector3.One, Seconds, Ease.OutBack).Delay(delay);
    }
}
