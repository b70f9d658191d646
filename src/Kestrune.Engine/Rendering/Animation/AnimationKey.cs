namespace Kestrune.Engine.Rendering;

/// <summary>A track's value at a time in seconds. Properties that are one number use its x.</summary>
public readonly record struct AnimationKey(float Time, Vector3 Value);
