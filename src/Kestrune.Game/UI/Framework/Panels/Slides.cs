namespace Kestrune.Game.UI.Framework;

/// <summary>How a panel comes onto the screen and leaves it. Either move takes over from one under way.</summary>
public static class Slides
{
    private const float UsualSeconds = 0.5f;

    /// <summary>Switches a panel on and brings it to its place from wherever it is.</summary>
    public static void SlideIn(this RectObject panel, Vector2 place, float delay = 0, float seconds = UsualSeconds)
    {
        panel.SetActive(true);
        Tween.Stop(panel);
        panel.TweenAnchoredPosition(place, seconds, Ease.OutCubic).Delay(delay);
    }

    /// <summary>Takes a panel off the screen and switches it off there.</summary>
    public static void SlideOut(this RectObject panel, Vector2 place, float seconds = UsualSeconds, Ease ease = Ease.InCubic)
    {
        Tween.Stop(panel);
        panel.TweenAnchoredPosition(place, seconds, ease).OnComplete(() => panel.SetActive(false));
    }
}
