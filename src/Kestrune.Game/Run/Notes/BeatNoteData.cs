namespace Kestrune.Game.Run;

/// <summary>One note of a chart.</summary>
public sealed class BeatNoteData
{
    /// <summary>The note's place in the schedule, from 1.</summary>
    public int count;

    /// <summary>The time cell as the chart writes it; the notes of one line share it.</summary>
    public string timeInfo = "";

    /// <summary>Seconds on the music clock at which the note is put on the track.</summary>
    public float timeCode;

    /// <summary>The chart's column: 1 left, 2 centre, 3 right.</summary>
    public int lane;

    public Node node;

    /// <summary>The note stays in the lane that the spawner's walk has reached.</summary>
    public bool isFixed;

    /// <summary>The note's number among the chart's beats and cubes, from 1; 0 for other notes.</summary>
    public int comboCount;

    public bool IsBarrier => node is Node.BarrierSmall or Node.BarrierBig;
}
