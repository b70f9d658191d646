namespace Kestrune.Game.UI.Screens;

/// <summary>A part of the display of a run.</summary>
public abstract class HudScreen : BasicScreen
{
    protected const float SlideSeconds = 0.5f;

    protected static GameModel Game => App.Model.Game;

    /// <summary>Switches a panel on and brings it to its place from wherever it is.</summary>
    protected static void SlideIn(RectObject panel, Vector2 place, float delay = 0, float seconds = SlideSeconds)
    {
        panel.SetActive(true);
        Tween.Stop(panel);
        panel.TweenAnchoredPosition(place, seconds, Ease.OutCubic).Delay(delay);
    }

    /// <summary>Takes a panel off the screen and switches it off there.</summary>
    protected static void SlideOut(RectObject panel, Vector2 place, float seconds = SlideSeconds, Ease ease = Ease.InCubic)
    {
        Tween.Stop(panel);
        panel.TweenAnchoredPosition(place, seconds, ease).OnComplete(() => panel.SetActive(false));
    }

    /// <summary>A random offset of at most <paramref name="amount"/> along each axis.</summary>
    protected static Vector2 Jolt(float amount) => new Vector2(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f)) * amount;
}
