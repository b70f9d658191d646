/*
 * Base of the popups, whose Show and Hide are hooks that do nothing until a subclass overrides
 * them.
 */
namespace Kestrune.Game.UI.Framework;

public abstract class PopupScreen : BasicScreen
{
    public virtual void Show(float timeScale) { }

    public virtual void Hide(float timeScale, bool isForce) { }
}
