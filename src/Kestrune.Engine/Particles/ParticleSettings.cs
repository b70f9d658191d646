namespace Kestrune.Engine.Particles;

/// <summary>How a particle system is made to behave. All copies of an effect share one of these.</summary>
/// <remarks>A variation is a fraction: 0.3 gives each particle between 70 % and 130 % of the value.</remarks>
public sealed record ParticleSettings
{
    /// <summary>Seconds for which one cycle emits.</summary>
    public float Duration { get; init; } = 1;

    public float Delay { get; init; }

    public bool Loops { get; init; }

    public bool PlaysOnEnable { get; init; }

    /// <summary>Whether it starts as if it had been running for a lifetime.</summary>
    public bool Prewarms { get; init; }

    /// <summary>Whether particles stay behind, in world units; otherwise they move, turn and scale with the object.</summary>
    public bool InWorldSpace { get; init; }

    public int MaxParticles { get; init; } = 256;

    /// <summary>Particles a second.</summary>
    public float Rate { get; init; }

    public ParticleBurst[] Bursts { get; init; } = [];

    public EmitterShape Shape { get; init; }

    public Vector3 BoxSize { get; init; }

    public float Radius { get; init; }

    public float ConeAngle { get; init; } = 25;

    public float Lifetime { get; init; } = 1;

    public float LifetimeVariation { get; init; }

    public float Speed { get; init; }

    public float SpeedVariation { get; init; }

    public float Size { get; init; } = 1;

    public float SizeVariation { get; init; }

    public Color Color { get; init; } = Color.White;

    /// <summary>Degrees.</summary>
    public float Angle { get; init; }

    /// <summary>Degrees either way.</summary>
    public float AngleSpread { get; init; }

    /// <summary>Degrees a second.</summary>
    public float Spin { get; init; }

    /// <summary>Degrees a second either way.</summary>
    public float SpinSpread { get; init; }

    /// <summary>An acceleration along the world's axes, such as gravity.</summary>
    public Vector3 Force { get; init; }

    /// <summary>The rate at which speed dies away, per second.</summary>
    public float Drag { get; init; }

    /// <summary>Factors of the size, evenly spaced from birth to death.</summary>
    public float[] SizeOverLife { get; init; } = [];

    /// <summary>Factors of the alpha, evenly spaced from birth to death.</summary>
    public float[] AlphaOverLife { get; init; } = [];

    /// <summary>Factors of the colour, evenly spaced from birth to death.</summary>
    public Color[] ColorOverLife { get; init; } = [];

    public ParticleRenderMode RenderMode { get; init; }

    /// <summary>A stretched particle is longer by the way that it covers in this many seconds.</summary>
    public float StretchSeconds { get; init; } = 0.04f;

    /// <summary>The part of the texture that a particle shows, so that many effects can share one draw call.</summary>
    public Rect Uv { get; init; } = Rect.Unit;
}
