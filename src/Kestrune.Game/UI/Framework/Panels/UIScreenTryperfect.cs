namespace Kestrune.Game.UI.Framework;

/// <summary>The hint that invites a perfect clear, which pulses while it is shown.</summary>
public sealed class UIScreenTryperfect(Label target) : UIScreenFadingText(target)
{
    public override void Show()
    {
        if (_target.Color.A == 1)
            return;
        Reset();
        _target.TweenColorAlpha(1, 0.5f, Ease.InCubic).Delay(0.4f).Loops(Timeline.Forever, LoopType.BackAndForth);
    }

    public override void Hide()
    {
        Tween.Stop(_target);
        if (_target.Color.A > 0)
            _target.TweenColorAlpha(0, 0.4f, Ease.OutCubic);
    }
}
