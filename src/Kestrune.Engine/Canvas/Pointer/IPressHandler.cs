namespace Kestrune.Engine.Canvas;

/// <summary>Hears presses on its object or below it. The release comes wherever the pointer is, or when a drag takes over.</summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer);

    void OnPointerUp(PointerEvent pointer);
}
