namespace Kestrune.Playtest;

/// <summary>What came of driving a run to its end.</summary>
/// <param name="Outcome">How it ended.</param>
/// <param name="Score">The score; for a caught car, what giving up would make it.</param>
/// <param name="Notes">The beats and cubes of the last song's chart.</param>
/// <param name="Collected">The beats and cubes taken in the whole run.</param>
/// <param name="BeatOffsetMs">The median time from a note's sound to its collection; null without notes.</param>
public sealed record DriveReport(RunOutcome Outcome, int Score, int Notes, int Collected, double? BeatOffsetMs);
