using Kestrune.Baker.Music;

namespace Kestrune.Baker.Charts;

/// <summary>What a song's chart may ask of the player. It rises evenly from the first song to the last.</summary>
internal sealed class Difficulty(int song)
{
    private readonly float rank = (song - 1f) / (Score.SongCount - 1);

    /// <summary>Seconds between any two notes.</summary>
    public double ClosestNotes => double.Lerp(0.24, 0.09, Math.Min(1, rank * 1.4));

    /// <summary>Seconds of free road before a note that may change lane. The slowest car needs about 0.3.</summary>
    public double LaneChange => double.Lerp(0.5, 0.33, Math.Min(1, rank * 1.4));

    /// <summary>The barriers in the order in which they come round.</summary>
    public IReadOnlyList<Barrier> Barriers => rank switch
    {
        < 0.15f => [Barrier.Loose, Barrier.InLane, Barrier.Wall],
        < 0.5f => [Barrier.InLane, Barrier.Wall, Barrier.Loose, Barrier.InLane, Barrier.Loose],
        _ => [Barrier.InLane, Barrier.Wall, Barrier.Loose, Barrier.InLane, Barrier.Pair],
    };

    /// <summary>The last drop is left mostly to the hook, and so is the first in easy songs and in very fast ones.</summary>
    public int BarsPerBarrier(Section section, float tempo) => section.Kind switch
    {
        SectionKind.Finale => 8,
        SectionKind.Drop when rank < 0.15f || tempo > 150 => 8,
        _ => 4,
    };

    public double NotesPerSecond(SectionKind kind) => double.Lerp(1.7, 4.9, rank) * kind switch
    {
        SectionKind.Finale => 1,
        SectionKind.Drop => 0.94,
        SectionKind.Build => 0.82,
        SectionKind.Verse => 0.72,
        _ => 0.55,
    };
}
