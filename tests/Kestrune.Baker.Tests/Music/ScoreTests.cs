/*
 * Parses short scores, or loads the repository's songs, and checks what the parser and the players
 * make of them. Inline texts go through Parse, which puts a fixed heading before them; Band.Play
 * and Drummer.Play then turn the score into notes and drum hits, which are compared by step, with
 * 16 steps to a bar and 4 to a beat. Several tests over the real songs collect the offenders and
 * expect none, so that a failure shows which songs stray.
 */
using System.Text.Json.Nodes;
using Kestrune.Baker.Music;

namespace Kestrune.Baker.Tests.Music;

public sealed class ScoreTests
{
    private const string Head = "key A minor\ntempo 120\npart lead wave=saw\npart bass wave=saw\nchords loop i | VI V/2\n";

    public static TheoryData<int> Songs => [.. Score.Songs];

    [Fact]
    public void TunesFollowTheKeyAndFiguresFollowTheChords()
    {
        // The signs of a bar share its 16 steps evenly: the four of "1-.3'" last 4 steps each, the
        // two of "^7,~5" last 8. The tune also runs on over a line break, and the comment after #
        // must not reach the phrase.
        var score = Parse("""
            phrase call 1-.3' # a comment
            phrase tune @call |
                        ^7,~5
            phrase low  R
            play verse 2 loop lead:tune bass:low lift:1
            """);

        var notes = Band.Play(score).ToLookup(note => note.Role, note => (note.Step, note.Length, note.From, note.Pitch));

        // With the lift of 1, degree 1 of A minor is 69 + 1 = 70 and 3' is 72 + 12 + 1 = 85. For
        // "^7," it is 79 - 12 + 1 for the sharp + 1 for the lift = 69, and ~5 sets out from that
        // 69 to reach 76 + 1 = 77.
        Assert.Equal([(0, 8, 70, 70), (12, 4, 85, 85), (16, 8, 69, 69), (24, 8, 69, 77)], notes[Role.Lead]);
        // One R fills each bar, yet the second bar yields two notes, since the chord changes at
        // step 24. V/2 puts the key's second degree in the bass, 35 + 1 = 36, instead of the root
        // of V.
        Assert.Equal([(0, 16, 34, 34), (16, 8, 42, 42), (24, 8, 36, 36)], notes[Role.Bass]);
    }

    [Theory]
    [InlineData("phrase a 1-3 | 5", "line 6: the bar \"1-3\" has 3 signs")]
    [InlineData("phrase a 1z", "line 6: the bar \"1z\" has a stray")]
    [InlineData("phrase a .-", "line 6: the bar \".-\" holds a rest")]
    [InlineData("\nchords b i | H7", "line 7: \"H7\" is not a chord")]
    [InlineData("groove g gong x...", "line 6: \"gong\" is not one of kick")]
    [InlineData("feel swong=0.1", "line 6: there is no setting \"swong\"")]
    [InlineData("tempo 1,5x", "line 6: \"1,5x\" is not a number")]
    [InlineData("play drop 4 loop lead:missing", "line 6: there is no phrase \"missing\"")]
    [InlineData("play drop 4 loop pad:hold", "line 6: no instrument plays the part \"pad\"")]
    [InlineData("play drop", "line 6: the line is too short")]
    [InlineData("feel join=crash", "line 6: \"crash\" is not one of riser, reverse, sweep, stop")]
    [InlineData("feel hush=stop/hum", "line 6: \"hum\" is not one of stop, drums, dip, swell")]
    [InlineData("", "play: the score plays no section")]
    public void AFaultIsReportedWithItsLine(string text, string message) =>
        Assert.Contains($"test.score: error: {message}", Assert.Throws<ContentException>(() => Parse(text)).Message);

    /// <summary>
    /// The verse leads into the drop, so its last beat is emptied: the held note ends at 12 of 16
    /// steps and the kick at 12 is missing. The drop leads into an ending and keeps its full bar.
    /// Kicks from step 32 on are filtered out, so the ending's drums are not checked.
    /// </summary>
    [Fact]
    public void ABandThatStopsRestsForTheLastBeatBeforeADropOnly()
    {
        var score = Parse("""
            feel join=stop
            groove beat kick xxxx
            phrase long 1--- ---- ---- ----
            play verse 1 loop drums:beat lead:long
            play drop 1 loop drums:beat lead:long
            play ending 1 loop drums:beat lead:long
            """);

        var lead = Band.Play(score).Select(note => (note.Step, note.Length));
        var kicks = Drummer.Play(score).Where(hit => hit.Drum == Drum.Kick && hit.Step < 32).Select(hit => hit.Step);

        Assert.Equal([(0, 12), (16, 16), (32, 16)], lead);
        Assert.Equal([0, 4, 8, 16, 20, 24, 28], kicks);
    }

    /// <summary>The drums sit out every gap; the bass stops with them only where the band stops.</summary>
    [Theory]
    [InlineData("stop", true)]
    [InlineData("swell", true)]
    [InlineData("drums", false)]
    [InlineData("dip", false)]
    public void TheBandFallsQuietForTheBeatOfAPhraseWhereTheTuneRestsWhileThePadRingsOn(string hush, bool bassStops)
    {
        // The tune rests on the second beat of its third bar, which makes the gap at step 2 * 16 +
        // 4 = 36, the tenth beat of the section.
        var score = Parse($"""
            feel hush={hush}
            part pad wave=saw
            chords home i
            groove beat kick xxxx
            phrase tune 1111 | 1111 | 1.11 | 1111
            phrase low  R | R | R | R
            phrase hold X
            play verse 4 home drums:beat bass:low pad:hold lead:tune
            """);

        // A bass note cut by the gap does not come back after it: the third bar's note shrinks
        // from 16 steps to 4 and the next one starts at 48. The pad's steps are made distinct
        // because notes of one chord share a step.
        var notes = Band.Play(score).ToLookup(note => note.Role, note => (note.Step, note.Length));
        var kicks = Drummer.Play(score).Where(hit => hit.Drum == Drum.Kick).Select(hit => hit.Step);

        Assert.Equal([36], score.Gaps);
        Assert.Equal(bassStops ? [(0, 16), (16, 16), (32, 4), (48, 16)] : [(0, 16), (16, 16), (32, 16), (48, 16)], notes[Role.Bass]);
        Assert.Equal([0, 16, 32, 48], notes[Role.Pad].Select(note => note.Step).Distinct());
        // Beat 9, counted from zero, is step 36; the kick misses that one under each of the four
        // settings.
        Assert.Equal(Enumerable.Range(0, 16).Where(beat => beat != 9).Select(beat => beat * 4), kicks);
    }

    /// <summary>
    /// Each section has one gap, from the same rest in its third bar. With two ways listed, the
    /// third section starts again at the first; sorting by step puts the gaps in playing order.
    /// </summary>
    [Fact]
    public void ASongTakesItsWaysOfFallingQuietInTurnFromSectionToSection()
    {
        var score = Parse("""
            feel hush=drums/dip
            chords home i
            phrase tune 1111 | 1111 | 1.11 | 1111
            play verse 4 home lead:tune
            play drop 4 home lead:tune
            play drop 4 home lead:tune
            """);

        Assert.Equal([Hush.Drums, Hush.Dip, Hush.Drums], score.HushAt.OrderBy(gap => gap.Key).Select(gap => gap.Value));
    }

    /// <summary>
    /// A held tune note clashes when it is no chord tone, lies a semitone above one and has none a
    /// semitone above itself: over A, C and E a long F clashes with the E, a long B does not. Notes
    /// shorter than a beat are left out as passing. The section's lift is taken off first, since
    /// the chords are compared without it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Songs))]
    public void ASongHasTheRightLengthAndNoHeldNoteOfATuneClashesWithItsChord(int song)
    {
        var score = Songbook.Song(song);

        var clashes =
            from note in Band.Play(score)
            where note.Role is Role.Lead or Role.Voice or Role.Twin && note.Length >= Phrase.StepsPerBeat
            let section = score.Sections.Last(section => section.FirstStep <= note.Step)
            let chord = Band.ChordUnder(section, note.Step - section.FirstStep, note.Length)
            let pitch = note.Pitch - section.Lift
            where !chord.Contains(pitch) && chord.Contains(pitch - 1) && !chord.Contains(pitch + 1)
            select $"{section.Kind} {note.Role}, bar {(note.Step - section.FirstStep) / Phrase.StepsPerBar + 1}";

        Assert.InRange(score.Seconds, 80, 110);
        Assert.Empty(clashes);
    }

    /// <summary>
    /// Each style plays on its own kit; drum and bass runs at the genre's 170 to 174 beats a minute and trance at 132 to 140.
    /// </summary>
    [Fact]
    public void EverySongPlaysTheKitAndTempoOfItsStyle()
    {
        // A style missing from this table looks up as null and so is reported as a stray; a new
        // style needs its kit entered here.
        var kits = new Dictionary<string, string>
        {
            ["synthwave"] = "retro",
            ["house"] = "club",
            ["trance"] = "arena",
            ["drum and bass"] = "breaks",
            ["electro funk"] = "funk",
            ["chiptune"] = "chip",
        };

        var strays = Score.Songs.Select(song => (Song: song, Score: Songbook.Song(song)))
            .Where(song => kits.GetValueOrDefault(song.Score.Style) != song.Score.Kit
                || song.Score.Style == "drum and bass" && song.Score.Tempo is < 170 or > 174
                || song.Score.Style == "trance" && song.Score.Tempo is < 132 or > 140)
            .Select(song => $"bgm{song.Song}: {song.Score.Style} on {song.Score.Kit} at {song.Score.Tempo}");

        Assert.Empty(strays);
    }

    /// <summary>A chiptune plays pulse and triangle waves alone, dry, with no layer under them.</summary>
    [Fact]
    public void AChiptunePlaysChipVoicesOnly()
    {
        var strays = Score.Songs.Select(Songbook.Song).Where(score => score.Style == "chiptune")
            .SelectMany(score => score.Parts.Select(part => (score.Title, Role: part.Key, Patch: new Patch(part.Value, score.Studio))))
            .Where(part => part.Patch.Wave is not (Wave.Pulse or Wave.Triangle) || part.Patch.Echo > 0 || part.Patch.Layer is not null)
            .Select(part => $"{part.Title}: {part.Role}");

        Assert.Empty(strays);
    }

    /// <summary>
    /// Both lists are compared in order, so the catalogue's music must stand in the order of the
    /// song numbers, with no entry more or less.
    /// </summary>
    [Fact]
    public void TheCatalogueNamesEachSongAsItsScoreDoes()
    {
        var listed = JsonNode.Parse(Songbook.Sources.ReadText("content/config/goods.json"))!["music"]!.AsArray();

        Assert.Equal(
            Score.Songs.Select(Songbook.Song).Select(score => $"{score.Title} by {score.Act}"),
            listed.Select(music => $"{music!["title"]} by {music["artist"]}"));
    }

    /// <summary>
    /// Uses a new Studio and not the repository's loaded one, so the inline scores do not depend on
    /// the content files.
    /// </summary>
    private static Score Parse(string text) => ScoreParser.Parse("test.score", Head + text, new Studio());
}
