namespace Kestrune.Engine.Rendering;

/// <summary>A component that is drawn in one colour of its own.</summary>
public interface ITinted
{
    Color Color { get; set; }
}
