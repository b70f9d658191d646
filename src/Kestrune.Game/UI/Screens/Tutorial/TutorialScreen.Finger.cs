namespace Kestrune.Game.UI.Screens;

// The finger that acts out a swipe. The skill gauge borrows it in a player's first runs, while this screen is hidden.
public sealed partial class TutorialScreen
{
    public const string ToLeft = "ToLeft";
    public const string ToRight = "ToRight";
    public const string ToUp = "ToUp";
    public const string ToDown = "ToDown";

    /// <summary>The finger's one child that is not a trail.</summary>
    public const string FingerMask = "Mask";

    private const float FingerFadeSeconds = 0.4f;
    private const float SwipeSeconds = 1;
    private const float TrailSeconds = 0.8f;
    private const float TrailLength = 794;
    private const float TrailWidth = 165;

    /// <summary>Fades by the canvas group on its object.</summary>
    public Image imageFinger = null!;

    public void TriggerOnAnimationFinger(string toDirection)
    {
        TriggerOffAnimationFinger(toDirection);
        var (finger, trail) = (imageFinger.RectObject, TrailOf(toDirection));
        trail.SetActive(true);
        finger.SetActive(true);

        var fade = finger.Require<CanvasGroup>();
        Tween.Stop(fade);
        fade.Alpha = 0;
        fade.TweenAlpha(1, FingerFadeSeconds, Ease.InCubic);

        var (from, to) = SwipeOf(toDirection);
        finger.AnchoredPosition = from;
        finger.TweenAnchoredPosition(to, SwipeSeconds, Ease.OutCubic).Loops(Timeline.Forever).OnStep(() => GrowTrail(isFirst: false));
        GrowTrail(isFirst: true);

        // The first swipe starts every trail lying down; each repetition starts it at no length along its own way.
        void GrowTrail(bool isFirst)
        {
            var isUpright = from.X == to.X;
            trail.SizeDelta = isUpright && !isFirst ? new(TrailWidth, 0) : new(0, TrailWidth);
            Vector2 full = isUpright ? new(TrailWidth, TrailLength) : new(TrailLength, TrailWidth);
            trail.TweenSizeDelta(full, TrailSeconds, Ease.OutCubic);
        }
    }

    public void TriggerOffAnimationFinger(string toDirection)
    {
        var finger = imageFinger.Owner;
        Tween.Stop(finger);
        Tween.Stop(TrailOf(toDirection));
        finger.SetActive(false);
        foreach (var child in finger.Children)
            child.SetActive(child.Name == FingerMask);
    }

    private static (Vector2 From, Vector2 To) SwipeOf(string direction) => direction switch
    {
        ToRight => (new(-132, -195), new(137, -195)),
        ToLeft => (new(137, -195), new(-132, -195)),
        ToUp => (new(198, -200), new(198, 91)),
        _ => (new(198, 91), new(198, -200)),
    };

    private RectObject TrailOf(string direction) => (RectObject)imageFinger.Owner.Find(direction)!;
}
