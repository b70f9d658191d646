namespace Kestrune.Playtest;

/// <summary>A phone's clocks, which move only when they are told to.</summary>
public sealed class PlayClock : TimeProvider
{
    private DateTimeOffset deviceTime = new(2030, 1, 15, 12, 0, 0, TimeSpan.Zero);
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
