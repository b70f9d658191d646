namespace Kestrune.Engine.Rendering;

/// <summary>What an animation track changes on its object.</summary>
public enum AnimatedProperty
{
    Position,
    Euler,
    Scale,

    /// <summary>The alpha of the object's sprite or text, or else of its own material.</summary>
    Alpha,

    /// <summary>The object is switched on while the value is above one half.</summary>
    Active,
}
