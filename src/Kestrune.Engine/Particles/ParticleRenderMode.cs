namespace Kestrune.Engine.Particles;

/// <summary>Which way a particle's quad faces.</summary>
public enum ParticleRenderMode
{
    /// <summary>Toward the camera.</summary>
    Billboard,

    /// <summary>Toward the camera, drawn out behind it along its velocity, which is the texture's v axis.</summary>
    Stretch,

    /// <summary>Lying level, like a mark on the ground.</summary>
    Horizontal,

    /// <summary>In the xy plane of the system's object.</summary>
    Local,
}
