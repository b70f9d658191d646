namespace Kestrune.Baker.Music;

/// <summary>A tonic and the seven notes of its mode. Pitches are MIDI note numbers: 60 is middle C.</summary>
internal sealed record Key(int Tonic, int[] Scale)
{
    public const int Octave = 12;

    private static readonly Dictionary<string, int[]> Modes = new()
    {
        ["major"] = [0, 2, 4, 5, 7, 9, 11],
        ["lydian"] = [0, 2, 4, 6, 7, 9, 11],
        ["mixolydian"] = [0, 2, 4, 5, 7, 9, 10],
        ["dorian"] = [0, 2, 3, 5, 7, 9, 10],
        ["minor"] = [0, 2, 3, 5, 7, 8, 10],
        ["phrygian"] = [0, 1, 3, 5, 7, 8, 10],
    };

    public static Key Parse(SourceLine line) => new(PitchClass(line, line.Word(1)), line.Find(Modes, line.Word(2), "mode"));

    /// <summary>Semitones above C of a name such as "E" or "Bb".</summary>
    public static int PitchClass(SourceLine line, string name) => name switch
    {
        [>= 'A' and <= 'G'] => "C D EF G A B".IndexOf(name[0]),
        [_, 'b'] => Wrap(PitchClass(line, name[..1]) - 1),
        _ => throw line.Fault($"\"{name}\" is not a note; sharps are written as flats"),
    };

    public static int Wrap(int semitones) => (semitones % Octave + Octave) % Octave;

    /// <summary>The lowest pitch of a pitch class that is not under a floor.</summary>
    public static int Above(int floor, int pitchClass) => floor + Wrap(pitchClass - floor);

    /// <summary>Semitones above the tonic of a degree, where 1 is the tonic and 8 its octave.</summary>
    public int Interval(int degree) => Scale[(degree - 1) % Scale.Length] + (degree - 1) / Scale.Length * Octave;

    public bool Contains(int pitch) => Scale.Contains(Wrap(pitch - Tonic));
}
