namespace Kestrune.Game.UI.Framework;

/// <summary>The lock, which fades out and comes back unless the condition, being unlocked, holds.</summary>
public sealed class UIScreenLockIcon(CanvasGroup _target) : IUIScreenHideAndShow
{
    private const float Seconds = 0.2f;

    public void Initialize() { }

    public void HideAndShow(bool condition, Action? callback = null)
    {
        Tween.Stop(_target);
        _target.TweenAlpha(0, Seconds, Ease.OutCubic).OnComplete(() =>
        {
            if (condition)
                return;
            _target.TweenAlpha(1, Seconds, Ease.InCubic);
            callback?.Invoke();
        });
    }

    public void Reset()
    {
        Tween.Stop(_target);
        _target.Alpha = 0;
    }
}
