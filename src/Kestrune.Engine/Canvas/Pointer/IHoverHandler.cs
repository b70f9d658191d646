namespace Kestrune.Engine.Canvas;

/// <summary>Hears the pointer come over and leave its object and what is below it.</summary>
public interface IHoverHandler
{
    void OnPointerEnter(PointerEvent pointer) { }

    void OnPointerExit(PointerEvent pointer) { }
}
