namespace Kestrune.Baker.Models;

/// <summary>A line of a model or an effect: words first, then name=value settings and groups of numbers in any order.</summary>
internal sealed class Statement(SourceLine line) : Settings(line, line.Words.Where(word => word.Contains('=')))
{
    /// <summary>The words that are numbers, or numbers joined by commas.</summary>
    public float[][] Groups =>
        [.. Line.Words.Where(word => !word.Contains('=') && (char.IsDigit(word[0]) || word[0] == '-')).Select(ToNumbers)];

    public Vector2[] Points => [.. Sized(2, least: 2).Select(numbers => new Vector2(numbers))];

    public Vector3[] Path => [.. Sized(3, least: 1).Select(numbers => new Vector3(numbers))];

    public int Count(string name, int fallback) => (int)Number(name, fallback);

    public bool Flag(string name) => Number(name) != 0;

    public float[] Numbers(string name) => Text(name) is { } text ? ToNumbers(text) : [];

    /// <summary>Up to three numbers; those left out are 0.</summary>
    public Vector3 Vector(string name) => new([.. Numbers(name), 0, 0, 0]);

    private float[] ToNumbers(string text) => Array.ConvertAll(text.Split(','), Line.ToNumber);

    private float[][] Sized(int size, int least) => Groups.Length >= least && Groups.All(group => group.Length == size)
        ? Groups
        : throw Line.Fault($"it needs at least {least} points of {size} numbers each");
}
