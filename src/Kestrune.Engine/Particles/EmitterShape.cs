namespace Kestrune.Engine.Particles;

/// <summary>Where particles start and which way they leave, in the space of the system's object.</summary>
public enum EmitterShape
{
    /// <summary>Anywhere in a box, along +z.</summary>
    Box,

    /// <summary>On a sphere, outward.</summary>
    Sphere,

    /// <summary>On the +z half of a sphere, outward.</summary>
    Hemisphere,

    /// <summary>On a circle in the xy plane, outward.</summary>
    Circle,

    /// <summary>On a disc in the xy plane, along +z and fanned out by up to the cone's angle.</summary>
    Cone,
}
