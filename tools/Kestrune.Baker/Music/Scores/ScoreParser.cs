/*
 * Reads a score line by line, each keyword filling in part of one shared Score, and hands unknown
 * keywords to its studio. Lines take effect in order, so a line can use only what stands above it:
 * the key before chords, and chords and parts before the play line that names them. Tempo and
 * sections are checked once all lines are read.
 */
namespace Kestrune.Baker.Music;

/// <summary>Turns the text of a score into a <see cref="Score"/>, naming the line of any fault.</summary>
internal sealed class ScoreParser(Score score)
{
    private const int SlowestTempo = 60;
    private const int FastestTempo = 200;

    /// <summary>
    /// Each progression holds one chord per step, not per bar.
    /// </summary>
    private readonly Dictionary<string, Chord[]> progressions = [];

    public static Score Parse(string file, string text, Studio studio)
    {
        var score = new Score(studio);
        var parser = new ScoreParser(score);
        foreach (var line in SourceLine.Read(file, text))
            parser.Read(line);

        // Tempo stays 0 until a line sets it, so this range check also catches a missing one.
        if (score.Tempo is < SlowestTempo or > FastestTempo)
            throw new ContentException(file, "tempo", $"it must be given, between {SlowestTempo} and {FastestTempo}");
        return score.Sections.Count > 0 ? score : throw new ContentException(file, "play", "the score plays no section");
    }

    private void Read(SourceLine line)
    {
        switch (line.Keyword)
        {
            case "title": score.Title = line.From(1); break;
            case "act": score.Act = line.From(1); break;
            case "style": score.Style = line.From(1); break;
            case "key": score.Key = Key.Parse(line); break;
            case "tempo": score.Tempo = line.ToNumber(line.Word(1)); break;
            case "feel": ReadFeel(line); break;
            case "part": ReadPart(line); break;
            case "chords": progressions[line.Word(1)] = ReadChords(line); break;
            case "play": score.Sections.Add(ReadSection(line)); break;
            default: score.Studio.Define(line); break;
        }
    }

    private void ReadPart(SourceLine line) =>
        score.Parts[line.ToChoice<Role>(line.Word(1))] = Studio.Derive(line, 2, score.Studio.Instruments);

    /// <summary>
    /// A feel line that leaves out kit, fill or join sets them to none, none and Riser, while hush,
    /// pump and room keep what the score already has.
    /// </summary>
    private void ReadFeel(SourceLine line)
    {
        var feel = new Settings(line, line.Words.Skip(1));
        score.Kit = feel.Text("kit") ?? "";
        // A kit has no entry of its own: it exists if some drum's key starts with its name and a
        // dot.
        if (score.Kit != "" && !score.Studio.Drums.Keys.Any(drum => drum.StartsWith($"{score.Kit}.", StringComparison.Ordinal)))
            throw line.Fault($"there is no kit \"{score.Kit}\"");

        score.Fill = feel.Text("fill") is { } fill ? line.Find(score.Studio.Grooves, fill, "groove") : null;
        score.Join = feel.Text("join") is { } join ? line.ToChoice<Join>(join) : Join.Riser;
        if (feel.Text("hush") is { } hushes)
            score.Hushes = [.. hushes.Split('/').Select(hush => line.ToChoice<Hush>(hush))];
        score.Swing = feel.Number("swing");
        score.Pump = feel.Number("pump", score.Pump);
        score.Room = feel.Number("room", score.Room);
        feel.RejectUnread();
    }

    private Chord[] ReadChords(SourceLine line)
    {
        // Chords become pitch classes here, so a key line further down does not change them.
        var key = score.Key ?? throw line.Fault("the key must come before the chords");
        var steps = new List<Chord>();
        foreach (var bar in line.From(2).Split('|', StringSplitOptions.TrimEntries))
        {
            var symbols = bar.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            var length = Phrase.StepsPerSign(line, bar, symbols.Length);
            // One parsed chord is repeated over its steps, and Band compares by reference to find
            // where the harmony changes. Two symbols in a bar give eight steps each, and the same
            // symbol written twice counts as a change.
            steps.AddRange(symbols.SelectMany(symbol => Enumerable.Repeat(Chord.Parse(line, symbol, key), length)));
        }

        return [.. steps];
    }

    private Section ReadSection(SourceLine line)
    {
        // The cast drops any fraction, so 2.5 gives 2 bars and 0.5 fails the check below.
        var bars = (int)line.ToNumber(line.Word(2));
        if (bars < 1)
            throw line.Fault("a section lasts at least one bar");

        var chords = line.Find(progressions, line.Word(3), "progression");
        var entries = new List<Section.Entry>();
        Groove? groove = null;
        var lift = 0;
        foreach (var word in line.Words.Skip(4))
        {
            if (word.Split(':') is not [var who, var what])
                throw line.Fault($"\"{word}\" is not part:phrase");
            if (who == "drums")
                groove = line.Find(score.Studio.Grooves, what, "groove");
            else if (who == "lift")
                lift = (int)line.ToNumber(what);
            else
                entries.Add(ReadEntry(line, line.ToChoice<Role>(who), what));
        }

        // The section is not in the list yet, so score.Bars is the bar it starts on: after
        // sections of 8 and 4 bars, 12.
        return new(line.ToChoice<SectionKind>(line.Word(1)), score.Bars, bars, chords, groove, entries, lift);
    }

    private Section.Entry ReadEntry(SourceLine line, Role role, string text)
    {
        if (!score.Parts.ContainsKey(role))
            throw line.Fault($"no instrument plays the part \"{role.ToString().ToLowerInvariant()}\"");

        // Marks trail the phrase's name and are trimmed before the lookup: "hook'&" finds "hook",
        // raises it 12 semitones and sets the first of the two flags.
        var phrase = line.Find(score.Studio.Phrases, text.TrimEnd('\'', ',', '&', '-'), "phrase");
        return new(role, phrase, Phrase.Shift(text), text.Contains('&'), text.Contains('-'));
    }
}
