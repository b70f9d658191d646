namespace Kestrune.Baker.Music;

/// <summary>Plays a score's phrases over its chords, giving every note its pitch.</summary>
internal static class Band
{
    /// <summary>A note that begins this few steps before a chord, and is held into it, already belongs to it.</summary>
    private const int Anticipation = 2;
    private const int Tritone = 6;

    public static List<PlayedNote> Play(Score score) =>
    [
        .. score.Sections.SelectMany(section => section.Entries.SelectMany(entry => Play(score, section, entry)))
            .SelectMany(note => IsTune(note.Role) || note.Role == Role.Pad ? [note] : BreakOff(note, Stops(score))),
    ];

    /// <summary>The lead and the voice alone, as they are written: the gaps are found where they rest.</summary>
    public static List<PlayedNote> Tune(Score score) =>
    [
        .. score.Sections.SelectMany(section => section.Entries.Where(entry => IsTune(entry.Role))
            .SelectMany(entry => Play(score, section, entry))),
    ];

    private static bool IsTune(Role role) => role is Role.Lead or Role.Voice;

    /// <summary>The gaps in which the band stops, rather than only its drums or its brightness.</summary>
    private static HashSet<int> Stops(Score score) =>
        [.. score.HushAt.Where(gap => gap.Value is Hush.Stop or Hush.Swell).Select(gap => gap.Key)];

    /// <summary>A note that would sound in a gap stops where the gap begins, and one that would begin in it is not played.</summary>
    private static IEnumerable<PlayedNote> BreakOff(PlayedNote note, IReadOnlySet<int> gaps)
    {
        for (var step = note.Step - Phrase.StepsPerBeat + 1; step < note.Step + note.Length; step++)
        {
            if (!gaps.Contains(step))
                continue;
            if (step > note.Step)
                yield return note with { Length = step - note.Step };
            yield break;
        }

        yield return note;
    }

    /// <summary>The chord that a note is heard against.</summary>
    public static Chord ChordUnder(Section section, int step, int length) =>
        section.ChordAt(step + Math.Min(length - 1, Anticipation));

    /// <summary>The bottom of the octave in which a part finds its tonic, its roots and its voicings.</summary>
    private static int Floor(Role role) => role switch
    {
        Role.Bass => 32,
        Role.Pad => 55,
        Role.Keys => 57,
        Role.Arp => 60,
        _ => 58,
    };

    private static IEnumerable<PlayedNote> Play(Score score, Section section, Section.Entry entry)
    {
        // The rhythm section draws breath for the last beat of a build, and the whole band before a drop that it stops for.
        var key = score.Key;
        var breathes = section.Kind == SectionKind.Build && entry.Role is Role.Bass or Role.Keys || score.StopsAfter(section);
        var end = section.Steps - (breathes ? Phrase.StepsPerBeat : 0);
        int? previous = null;
        foreach (var note in Repeat(entry.Phrase, end).SelectMany(note => FollowChords(section, note)))
        {
            foreach (var written in Pitches(key, section, entry.Role, note))
            {
                var pitch = written + note.Shift;
                if (entry.IsHarmony)
                    pitch = HarmonyUnder(pitch, ChordUnder(section, note.Step, note.Length));
                pitch += entry.Shift + section.Lift;
                var from = note.Slides ? previous ?? pitch : pitch;
                var step = section.FirstStep + note.Step;
                yield return new(entry.Role, step, note.Length, pitch, from, note.IsAccent, entry.IsSoft);
                previous = pitch;
            }
        }
    }

    private static IEnumerable<Phrase.Note> Repeat(Phrase phrase, int end)
    {
        for (var start = 0; start < end; start += phrase.Steps)
        {
            foreach (var note in phrase.Notes.Where(note => start + note.Step < end))
                yield return note with { Step = start + note.Step, Length = Math.Min(note.Length, end - start - note.Step) };
        }
    }

    /// <summary>Strikes a chord's note again wherever the chord changes under it.</summary>
    private static IEnumerable<Phrase.Note> FollowChords(Section section, Phrase.Note note)
    {
        var end = note.Step + note.Length;
        for (var step = note.Step + Anticipation + 1; step < end && !char.IsDigit(note.Symbol); step++)
        {
            if (ReferenceEquals(section.ChordAt(step), section.ChordAt(step - 1)))
                continue;
            yield return note with { Length = step - note.Step };
            note = note with { Step = step, Length = end - step };
        }

        yield return note;
    }

    private static int[] Pitches(Key key, Section section, Role role, Phrase.Note note)
    {
        var floor = Floor(role);
        var chord = ChordUnder(section, note.Step, note.Length);
        var root = Key.Above(floor, chord.Root);
        var bass = Key.Above(floor, chord.Bass);
        var voicing = chord.Voicing(floor);
        return note.Symbol switch
        {
            'R' => [bass],
            'O' => [bass + Key.Octave],
            'T' => [root + chord.Tones[1]],
            'F' => [root + chord.Tones[2]],
            'S' => [root + (chord.Contains(root + 11) ? 11 : chord.Contains(root + 10) || key.Contains(root + 10) ? 10 : 9)],
            'N' => [StepUnder(key, Key.Above(floor, section.ChordAt(note.Step + Phrase.StepsPerBeat).Bass))],
            'X' when role == Role.Pad => [Key.Above(floor - 9, chord.Bass), .. voicing],
            'X' => voicing,
            >= 'a' and <= 'h' =>
                [voicing[(note.Symbol - 'a') % voicing.Length] + (note.Symbol - 'a') / voicing.Length * Key.Octave],
            _ => [Key.Above(floor, key.Tonic) + key.Interval(note.Symbol - '0')],
        };
    }

    private static int StepUnder(Key key, int pitch) => key.Contains(pitch - 1) ? pitch - 1 : pitch - 2;

    /// <summary>The nearest tone of the chord that lies at least a third under a pitch.</summary>
    private static int HarmonyUnder(int pitch, Chord chord) =>
        pitch - Enumerable.Range(3, Key.Octave).First(interval => interval != Tritone && chord.Contains(pitch - interval));
}
