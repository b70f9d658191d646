/*
 * Fades the label between the alphas 0 and 1, doing nothing when it is already there; the owner is
 * switched on before the fade in, and off only after the fade out completes.
 */
namespace Kestrune.Game.UI.Framework;

/// <summary>The score line, which fades in and out.</summary>
public sealed class UIScreenScore(Label target) : UIScreenFadingText(target)
{
    public override void Show()
    {
        if (_target.Color.A == 1)
            return;
        _target.Owner.SetActive(true);
        Tween.Stop(_target);
        _target.TweenColorAlpha(1, 0.4f, Ease.InCubic);
    }

    public override void Hide()
    {
        if (_target.Color.A == 0)
            return;
        Tween.Stop(_target);
        _target.TweenColorAlpha(0, 0.3f, Ease.OutCubic).OnComplete(() => _target.Owner.SetActive(false));
    }
}
