namespace Kestrune.Baker.Pipeline;

/// <summary>The name=value pairs of a statement.</summary>
internal class Settings
{
    private readonly SourceLine line;
    private readonly Dictionary<string, string> values;
    private readonly HashSet<string> read = [];

    /// <summary>Reads the pairs among some words of a line, over those of a base.</summary>
    public Settings(SourceLine line, IEnumerable<string> pairs, Settings? basis = null)
    {
        this.line = line;
        values = basis is null ? [] : new(basis.values);
        foreach (var pair in pairs)
        {
            if (pair.Split('=') is not [var name, var value])
                throw line.Fault($"\"{pair}\" is not name=value");
            values[name] = value;
        }
    }

    public SourceLine Line => line;

    public string? Text(string name)
    {
        read.Add(name);
        return values.GetValueOrDefault(name);
    }

    public float Number(string name, float fallback = 0) => Text(name) is { } text ? line.ToNumber(text) : fallback;

    public T Choice<T>(string name) where T : struct, Enum => Text(name) is { } text ? line.ToChoice<T>(text) : default;

    /// <summary>Reports a name that nothing has asked for, which is a misspelling.</summary>
    public void RejectUnread()
    {
        if (values.Keys.FirstOrDefault(name => !read.Contains(name)) is { } unknown)
            throw line.Fault($"there is no setting \"{unknown}\"");
    }
}
