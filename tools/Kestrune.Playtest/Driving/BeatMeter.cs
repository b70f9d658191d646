using Kestrune.Baker.Charts;

namespace Kestrune.Playtest;

/// <summary>Measures, while it lives, how long after its sound each note is collected.</summary>
public sealed class BeatMeter : IDisposable
{
    /// <summary>The most by which the median may miss the beat.</summary>
    public const double ToleranceMs = 30;

    private readonly List<double> offsets = [];

    public BeatMeter() => EventBus.AddListener<string, BeatNoteData>(GameEvent.PICKUP_ITEM, OnPickup);

    /// <summary>In milliseconds, negative when notes come early; null before the first note.</summary>
    public double? MedianMs => offsets.Count == 0 ? null : (int)Math.Round(offsets.Order().ElementAt(offsets.Count / 2) * 1000);

    public void Dispose() => EventBus.RemoveListener<string, BeatNoteData>(GameEvent.PICKUP_ITEM, OnPickup);

    /// <summary>The rush and the magnet take notes ahead of their beat on purpose, so those do not count.</summary>
    private void OnPickup(string toucher, BeatNoteData note)
    {
        var (game, song) = (Element.App.Model.Game, Element.App.Manager.PlayerNote.audioSource);
        if (toucher == ColliderTarget.HERO && !note.IsBarrier && !game.IsMagneticByItem && song.IsPlaying &&
            ChartReader.TryReadTime(note.timeInfo, out var time))
            offsets.Add(song.Position - (time - ChartShift.Seconds));
    }
}
