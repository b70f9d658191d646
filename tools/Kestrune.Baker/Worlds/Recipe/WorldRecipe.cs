namespace Kestrune.Baker.Worlds;

/// <summary>A ".world" file, sorted into its sections. content/worlds/README.md describes the language.</summary>
internal sealed class WorldRecipe
{
    public WorldRecipe(string file, string text)
    {
        File = file;
        List<Statement>? section = null;
        foreach (var line in SourceLine.Read(file, text))
        {
            switch (line.Keyword)
            {
                case "world": Name = line.Word(1); break;
                case "haze": Haze = Paint.Read(line, firstWord: 1); break;
                case "paint" or "light": Define(Paints, line, Paint.Read(line, firstWord: 2)); break;
                case "surface": section = Define(Surfaces, line, new Surface(new(line))).Layers; break;
                case "prop": section = Define(Props, line, []); break;
                case "module": section = Define(Modules, line, []); break;
                case "every": section = Every; break;
                case "below": section = Below; break;
                default: (section ?? throw line.Fault($"\"{line.Keyword}\" stands before any section")).Add(new(line)); break;
            }
        }

        // Materials are called "world_surface", and the game finds their textures by splitting that name.
        if (Name.Length == 0 || Surfaces.Keys.Append(Name).Any(name => name.Contains('_')))
            throw new ContentException(file, "world", "it needs a name, and neither that nor a surface's may hold \"_\"");
    }

    public string File { get; }

    public string Name { get; } = "";

    /// <summary>What the distance fades into.</summary>
    public Paint? Haze { get; }

    public Dictionary<string, Paint> Paints { get; } =
        new() { ["black"] = new([Color.Black, Color.Black, Color.Black], IsLight: true) };

    public Dictionary<string, Surface> Surfaces { get; } = [];

    public Dictionary<string, List<Statement>> Props { get; } = [];

    public OrderedDictionary<string, List<Statement>> Modules { get; } = [];

    /// <summary>What every module has.</summary>
    public List<Statement> Every { get; } = [];

    /// <summary>The ground or backdrop, which runs on unchanged under all modules.</summary>
    public List<Statement> Below { get; } = [];

    private static T Define<T>(IDictionary<string, T> known, SourceLine line, T value) =>
        known.TryAdd(line.Word(1), value) ? value : throw line.Fault($"\"{line.Word(1)}\" is defined twice");
}
