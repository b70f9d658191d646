using System.Globalization;

namespace Kestrune.Engine.Device;

/// <summary>The date and time, unmoved by changes of the device's clock within one boot. It never runs backwards.</summary>
public sealed class TrustedClock : IDisposable
{
    private const string ReadingKey = "engine.trustedClock";

    private readonly TimeProvider time;
    private readonly string bootId;
    private readonly DateTime startUtc;
    private readonly long startTimestamp;

    /// <summary>Goes on from the reading that the last launch left in the preferences.</summary>
    /// <param name="time">Its timestamps must count from the boot, and through sleep.</param>
    /// <param name="bootId">The same for all launches of one boot.</param>
    public TrustedClock(TimeProvider time, string bootId)
    {
        this.time = time;
        this.bootId = bootId;
        startTimestamp = time.GetTimestamp();
        startUtc = Resume(Preferences.Encrypted.GetString(ReadingKey));
        Runtime.Local<Preferences>().Committing += StoreReading;
    }

    /// <summary>The trusted local date and time.</summary>
    public static DateTime Now => Runtime.Service<TrustedClock>().UtcNow.ToLocalTime();

    /// <summary>What the device's own clock says, which the player can change.</summary>
    public static DateTime DeviceNow => Runtime.Service<TrustedClock>().time.GetUtcNow().LocalDateTime;

    private DateTime UtcNow => startUtc + time.GetElapsedTime(startTimestamp);

    public void Dispose() => StoreReading();

    private void StoreReading() => Preferences.Encrypted.SetString(
        ReadingKey, string.Create(CultureInfo.InvariantCulture, $"{UtcNow.Ticks} {time.GetTimestamp()} {bootId}"));

    private DateTime Resume(string reading)
    {
        var device = time.GetUtcNow().UtcDateTime;
        if (reading.Split(' ', 3) is not [var ticksText, var timestampText, var boot] ||
            !long.TryParse(ticksText, CultureInfo.InvariantCulture, out var ticks) ||
            !long.TryParse(timestampText, CultureInfo.InvariantCulture, out var timestamp))
            return device;

        var last = new DateTime(ticks, DateTimeKind.Utc);
        if (boot == bootId && timestamp <= startTimestamp)
            return last + time.GetElapsedTime(timestamp, startTimestamp);
        return device > last ? device : last;
    }
}
