namespace Kestrune.Game.Run;

/// <summary>One placing of a track module.</summary>
/// <param name="track">The module's name in the pool.</param>
/// <param name="moduleIndex">Which repetition of that module this is, from 0.</param>
public sealed record TrackSchedule(string track, int moduleIndex)
{
    /// <summary>Part of a spliced schedule, at whose end the stage's own schedule is built again.</summary>
    public bool isBuffer { get; init; }
}
