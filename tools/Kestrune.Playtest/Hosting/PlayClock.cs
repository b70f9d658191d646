namespace Kestrune.Playtest;

/// <summary>A phone's clocks, which move only when they are told to.</summary>
/// <param name="deviceTime">The date in the phone's settings when it is first switched on.</param>
public sealed class PlayClock(DateTimeOffset deviceTime) : TimeProvider
{
    /// <summary>The date of every first launch, unless another is given, so that a seed replays a game exactly.</summary>
    public static readonly DateTimeOffset FixedDate = new(2030, 1, 15, 12, 0, 0, TimeSpan.Zero);

    private DateTimeOffset deviceTime = deviceTime;
    private TimeSpan sinceBoot;
    private int boots;

    public string BootId => $"boot-{boots}";

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => deviceTime;

    public override long GetTimestamp() => sinceBoot.Ticks;

    /// <summary>Lets real time pass.</summary>
    public void Advance(TimeSpan time)
    {
        deviceTime += time;
        sinceBoot += time;
    }

    /// <summary>Changes the date in the phone's settings, as a cheat would.</summary>
    public void MoveDeviceTime(TimeSpan shift) => deviceTime += shift;

    /// <summary>Switches the phone off and on; only between launches.</summary>
    public void Reboot() => (sinceBoot, boots) = (TimeSpan.Zero, boots + 1);
}
