namespace Kestrune.Game.Run;

/// <summary>The base of what puts pickups on the track: it knows where the lanes ahead of the hero lie.</summary>
public abstract class AbstractGeneratePickupItem : Element
{
    private const float PickupHeight = 0.65f;
    private const float NoteSpacing = 2.5f;
    private const float BarrierSpacing = 3.3f;

    protected static GameModel Game => App.Model.Game;

    /// <summary>Where a note would appear in its chart column; the zero vector for a column that is none of the three.</summary>
    public Vector3 GetPosition(BeatNoteData note) => note.lane is >= 1 and <= 3
        ? new Vector3((note.lane - 2) * SpacingOf(note), PickupHeight, Game.BeatItemSpawnPosition + Game.CurrentHeroWorldPos.Z)
        : Vector3.Zero;

    /// <summary>Takes every pickup off the track.</summary>
    public abstract void Clear();

    protected static float SpacingOf(BeatNoteData note) => note.IsBarrier ? BarrierSpacing : NoteSpacing;
}
