namespace Kestrune.Baker.Music;

/// <summary>Named instruments, drums, grooves and phrases: first those that all songs share, then a song's own.</summary>
internal sealed class Studio
{
    public const string Folder = "content/songs/studio";

    public Dictionary<string, Settings> Instruments { get; } = [];

    public Dictionary<string, Settings> Drums { get; } = [];

    public Dictionary<string, Groove> Grooves { get; } = [];

    public Dictionary<string, Phrase> Phrases { get; } = [];

    public static Studio Load(Sources sources)
    {
        var studio = new Studio();
        foreach (var line in sources.List(Folder).SelectMany(file => SourceLine.Read(file, sources.ReadText(file))))
            studio.Define(line);
        return studio;
    }

    /// <summary>Reads settings from a word on; a first word that is no pair names the settings that they change.</summary>
    public static Settings Derive(SourceLine line, int firstWord, Dictionary<string, Settings> known) =>
        line.Word(firstWord).Contains('=')
            ? new(line, line.Words.Skip(firstWord))
            : new(line, line.Words.Skip(firstWord + 1), line.Find(known, line.Word(firstWord), "sound"));

    public void Define(SourceLine line)
    {
        switch (line.Keyword)
        {
            case "instrument":
                Instruments[line.Word(1)] = Derive(line, 2, Instruments);
                break;
            case "drum":
                Drums[line.Word(1)] = Derive(line, 2, Drums);
                break;
            case "groove":
                Grooves[line.Word(1)] = Groove.Parse(line);
                break;
            case "phrase":
                Phrases[line.Word(1)] = Phrase.Parse(line, line.From(2), Phrases);
                break;
            default:
                throw line.Fault($"a line cannot begin with \"{line.Keyword}\"");
        }
    }

    /// <summary>A kit's own version of a drum, or else the common one.</summary>
    public Settings DrumOf(string kit, Drum drum)
    {
        var name = drum.ToString().ToLowerInvariant();
        return Drums.GetValueOrDefault($"{kit}.{name}") ?? Drums[name];
    }
}
