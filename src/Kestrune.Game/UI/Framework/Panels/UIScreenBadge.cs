namespace Kestrune.Game.UI.Framework;

/// <summary>A badge that drops out of sight, and rises again when it is earned.</summary>
public abstract class UIScreenBadge : IUIScreenHideAndShow
{
    private readonly RectObject _target;
    private readonly Vector2 hidden;
    private readonly float riseSeconds;

    protected UIScreenBadge(RectObject target, float depth, float riseSeconds)
    {
        (_target, hidden, this.riseSeconds) = (target, new Vector2(0, -depth), riseSeconds);
        Initialize();
    }

    public void Initialize() => _target.AnchoredPosition = hidden;

    public virtual void HideAndShow(bool condition, Action? callback = null)
    {
        Tween.Stop(_target);
        _target.TweenAnchoredPosition(hidden, 0.1f, Ease.InExpo).OnComplete(() =>
        {
            if (!condition)
                return;
            _target.TweenAnchoredPosition(Vector2.Zero, riseSeconds, Ease.OutExpo).Delay(0.5f);
            callback?.Invoke();
        });
    }

    public void Reset()
    {
        Tween.Stop(_target);
        Initialize();
    }
}

/// <summary>The badge of an unlocked stage; it calls nobody back.</summary>
public sealed class UIScreenBadgeCenter(RectObject target) : UIScreenBadge(target, depth: 55, riseSeconds: 0.5f)
{
    public override void HideAndShow(bool condition, Action? callback = null) => base.HideAndShow(condition);
}

/// <summary>The badge of a reward still to be won.</summary>
public sealed class UIScreenBadgeReward(RectObject target) : UIScreenBadge(target, depth: 120, riseSeconds: 0.6f);
