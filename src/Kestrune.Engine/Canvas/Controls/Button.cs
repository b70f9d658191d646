namespace Kestrune.Engine.Canvas;

/// <summary>Calls its listeners when it is clicked.</summary>
public sealed class Button : Control, IClickHandler
{
    public event Action? Clicked;

    public void RemoveAllListeners() => Clicked = null;

    void IClickHandler.OnPointerClick(PointerEvent pointer)
    {
        if (Interactable)
            Clicked?.Invoke();
    }
}
