namespace Kestrune.Game.UI.Framework;

/// <summary>One opening of a popup. A routine may yield it to wait for the close.</summary>
public sealed class PopupScreenInfo : Waitable
{
    public readonly PopupMode mode;
    public readonly PopupScreen screen;

    public PopupScreenInfo(PopupMode mode, PopupScreen screen)
    {
        (this.mode, this.screen) = (mode, screen);
        screen.OnClosed += _ => isOpen = false;
    }

    public bool isOpen { get; private set; } = true;

    public override bool keepWaiting => isOpen;

    /// <summary>Calls back at the close, with whether it was forced.</summary>
    public PopupScreenInfo OnClose(Action<bool>? callback)
    {
        screen.OnClosed += callback;
        return this;
    }
}
