namespace Kestrune.Engine.Canvas;

/// <summary>Hears presses on its object or below it. A drag that takes the gesture over counts as the release.</summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer);

    void OnPointerUp(PointerEvent pointer);
}
