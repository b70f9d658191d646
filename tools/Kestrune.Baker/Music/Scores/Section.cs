namespace Kestrune.Baker.Music;

/// <summary>Some bars of a song: their chords (one to each step), their groove, and who plays what.</summary>
/// <param name="Lift">Semitones by which the section is transposed.</param>
internal sealed record Section(
    SectionKind Kind, int FirstBar, int Bars, Chord[] Chords, Groove? Groove, IReadOnlyList<Section.Entry> Entries, int Lift)
{
    public int FirstStep => FirstBar * Phrase.StepsPerBar;

    public int Steps => Bars * Phrase.StepsPerBar;

    public bool IsPeak => Kind is SectionKind.Drop or SectionKind.Finale;

    /// <summary>The chord on a step counted from the section's start.</summary>
    public Chord ChordAt(int step) => Chords[step % Chords.Length];

    /// <summary>
    /// One part's phrase, repeated to fill the section, moved by octaves, turned into a lower harmony or played softly.
    /// </summary>
    internal sealed record Entry(Role Role, Phrase Phrase, int Shift, bool IsHarmony, bool IsSoft = false);
}
