namespace Kestrune.Game.UI.Framework;

/// <summary>The blink that draws the eye to a control. It works on the first canvas group on or below the target.</summary>
public static class ScreenUtil
{
    private const float Faint = 0.2f;
    private const float OfferSeconds = 0.4f;

    /// <summary>Blinks for ever, each way taking <paramref name="DelayTime"/>, or three times quickly.</summary>
    public static void EnableBlinkOutline(SceneObject target, bool loop, float DelayTime)
    {
        if (Steady(target) is not { } group)
            return;
        if (loop)
            group.TweenAlpha(Faint, DelayTime, Ease.InCubic).Delay(0.4f).Loops(Timeline.Forever, LoopType.BackAndForth);
        else
            group.TweenAlpha(Faint, 0.2f, Ease.InCubic).Loops(6, LoopType.BackAndForth);
    }

    /// <summary>Has an offer blink for as long as it stands.</summary>
    public static void BlinkOffer(Button offer, bool isOpen)
    {
        if (isOpen)
            EnableBlinkOutline(offer.Owner, loop: true, OfferSeconds);
        else
            DisableBlinkOutline(offer.Owner);
    }

    public static void DisableBlinkOutline(SceneObject target) => Steady(target);

    private static CanvasGroup? Steady(SceneObject target)
    {
        if (target.GetInChildren<CanvasGroup>(includeInactive: true) is not { } group)
            return null;
        Tween.Stop(group);
        group.Alpha = 1;
        return group;
    }
}
