namespace Kestrune.Engine.Particles;

/// <summary>Particles that start together, at a time in seconds within each cycle of their system.</summary>
public readonly record struct ParticleBurst(float Time, int Count);
