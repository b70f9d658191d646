namespace Kestrune.Engine.Rendering;

/// <summary>One state of an animator.</summary>
/// <param name="Name">The state's name.</param>
/// <param name="Length">In seconds.</param>
/// <param name="Tracks">What it moves.</param>
/// <param name="Loops">Whether it starts again at its end; otherwise it holds its last pose.</param>
/// <param name="Trigger">The flag that starts it.</param>
public sealed record AnimationClip(
    string Name, float Length, AnimationTrack[] Tracks, bool Loops = false, string? Trigger = null);
