namespace Kestrune.Baker.Music;

/// <summary>A drum struck on a step of the song, with a force from 0 to 1.</summary>
internal readonly record struct DrumHit(Drum Drum, int Step, float Force);
