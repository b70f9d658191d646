namespace Kestrune.Engine.Canvas;

/// <summary>A component that lives on a <see cref="RectObject"/>.</summary>
public abstract class CanvasComponent : Component
{
    public RectObject RectObject => (RectObject)Owner;
}
