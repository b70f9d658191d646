/*
 * Keeps a label transparent from construction until a subclass fades it in; Reset stops the
 * running tween before clearing the alpha, since the tween would go on changing it.
 */
namespace Kestrune.Game.UI.Framework;

/// <summary>A text of an information panel that starts out transparent.</summary>
public abstract class UIScreenFadingText : IUIScreen
{
    protected readonly Label _target;

    protected UIScreenFadingText(Label target)
    {
        _target = target;
        Initialize();
    }

    public void Initialize() => _target.Color = _target.Color.WithAlpha(0);

    public abstract void Show();

    public abstract void Hide();

    public void Reset()
    {
        Tween.Stop(_target);
        Initialize();
    }
}
