/*
 * Moves a button's scale between zero and one, and reads that scale to tell whether there is
 * anything to do, so a call that finds the button already at its goal starts no tween.
 */
namespace Kestrune.Game.UI.Framework;

/// <summary>A button that grows from nothing and shrinks away.</summary>
public sealed class UIScreenButtonCenter : IUIScreen
{
    private const float Seconds = 0.2f;

    private readonly RectObject _target;

    public UIScreenButtonCenter(RectObject target)
    {
        _target = target;
        Initialize();
    }

    public void Initialize() => Reset();

    public void Show()
    {
        if (_target.LocalScale != Vector3.One)
            _target.TweenLocalScale(Vector3.One, Seconds, Ease.OutCubic);
    }

    public void Hide()
    {
        if (_target.LocalScale == Vector3.Zero)
            return;
        // A growth still under way would otherwise pull the scale up against this tween.
        Tween.Stop(_target);
        _target.TweenLocalScale(Vector3.Zero, Seconds, Ease.InCubic);
    }

    public void Reset() => _target.LocalScale = Vector3.Zero;
}
