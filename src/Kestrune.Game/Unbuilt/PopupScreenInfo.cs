/*
 * A popup handle that is finished from the start: keepWaiting is false, and OnClose calls back
 * with false before it returns itself for chaining.
 */
namespace Kestrune.Game.UI.Framework;

public sealed class PopupScreenInfo : Waitable
{
    public override bool keepWaiting => false;

    public PopupScreenInfo OnClose(Action<bool> callback)
    {
        callback(false);
        return this;
    }
}
