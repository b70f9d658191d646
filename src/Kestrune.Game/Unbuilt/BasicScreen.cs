/*
 * Base for screens, whose Show and Hide do nothing unless overridden.
 */
namespace Kestrune.Game.UI.Framework;

public abstract class BasicScreen : Element
{
    public bool IsView;
    public bool IsDataDirtyFlag = true;

    public virtual void Show() { }

    public virtual void Hide() { }
}
