namespace Kestrune.Baker.Music;

/// <summary>A note as it sounds. Step and length are in steps of the song.</summary>
/// <param name="From">The pitch that it slides from, or its own.</param>
/// <param name="IsSoft">Played softly, as a part that the section holds back.</param>
internal readonly record struct PlayedNote(
    Role Role, int Step, int Length, int Pitch, int From, bool IsAccent, bool IsSoft = false);
