namespace Kestrune.Engine.Rendering;

/// <summary>Something flat that is drawn among the cameras, such as a canvas.</summary>
public interface IOverlay
{
    /// <summary>Its place among cameras and other overlays: greater depths are drawn later, and so on top.</summary>
    float Depth { get; }

    /// <summary>Adds its triangles, in pixels from the bottom-left corner.</summary>
    void Draw(DrawList list);
}
