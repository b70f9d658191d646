namespace Kestrune.Engine.Canvas;

/// <summary>Hears a press that is released over the same object.</summary>
public interface IClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}
