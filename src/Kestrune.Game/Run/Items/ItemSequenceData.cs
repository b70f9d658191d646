namespace Kestrune.Game.Run;

/// <summary>The timer of one item.</summary>
public sealed class ItemSequenceData(string id)
{
    private static readonly TweenProperty<ItemSequenceData, float> Duration =
        new(slot => slot.duration, (slot, seconds) => slot.duration = seconds);

    public readonly string id = id;

    /// <summary>Seconds of the item that are used up; they run back to 0 as its button refills.</summary>
    public float duration;

    /// <summary>Null before the first use.</summary>
    public Sequence? sequence;

    public Tween TweenDuration(float end, float seconds, Ease ease) => Tween.To(this, Duration, end, seconds, ease);

    /// <summary>Stops the item's run and the refill after it.</summary>
    public void Clear()
    {
        sequence?.Kill();
        sequence = null;
        Tween.Stop(this);
        duration = 0;
    }
}
