namespace Kestrune.Game.Run;

/// <summary>Keeps a particle system to ten live particles, whatever it emits.</summary>
public sealed class ParticleControl : Component
{
    private readonly Particle[] _particles = new Particle[10];

    protected override void OnLateFrame()
    {
        var system = Owner.Require<ParticleSystem>();
        system.SetParticles(_particles.AsSpan(0, system.GetParticles(_particles)));
    }
}
