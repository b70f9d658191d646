namespace Kestrune.Baker.Charts;

/// <summary>A kind of barrier line, and the seconds without notes that the player needs before and after it.</summary>
internal sealed record Barrier(string Cells, double Before, double After)
{
    /// <summary>In the lane of the notes or beside it.</summary>
    public static readonly Barrier Loose = new("\th\t", 0.55, 0.55);

    /// <summary>Always in the lane of the notes: out and back.</summary>
    public static readonly Barrier InLane = new("\tj\t", 0.55, 0.55);

    /// <summary>The free lane may be two moves away.</summary>
    public static readonly Barrier Pair = new("h\t\th", 0.85, 0.85);

    /// <summary>A jump takes 0.87 s, and the car collects nothing until it has landed.</summary>
    public static readonly Barrier Wall = new("\tH\t", 0.6, 0.95);
}
