using System.Globalization;

namespace Kestrune.Game.Data;

/// <summary>A deadline on the trusted clock, kept in the encrypted preferences under its owner's key.</summary>
public sealed class Timestamp
{
    public DateTime UnbiasedTimerEndTimestamp { get; private set; }

    /// <summary>The time until the deadline, negative after it. A change to or from summer time does not move it.</summary>
    public TimeSpan Remaining => UnbiasedTimerEndTimestamp.ToUniversalTime() - UtcNow;

    private static DateTime UtcNow => TrustedClock.Now.ToUniversalTime();

    public static DateTime Read(string key, DateTime defaultValue)
    {
        if (!long.TryParse(Preferences.Encrypted.GetString(key), CultureInfo.InvariantCulture, out var stored) || stored == 0)
            return defaultValue;
        try
        {
            return DateTime.FromBinary(stored);
        }
        catch (ArgumentException)
        {
            return defaultValue;
        }
    }

    public static void Write(string key, DateTime date) =>
        Preferences.Encrypted.SetString(key, date.ToBinary().ToString(CultureInfo.InvariantCulture));

    /// <summary>Loads the deadline. One that was never stored has just expired.</summary>
    public void SetInitTimeNow(string key) => UnbiasedTimerEndTimestamp = Read(key, TrustedClock.Now);

    public void SetInitTimeTomorrow(string key) => UnbiasedTimerEndTimestamp = Read(key, UtcNow.AddDays(1).ToLocalTime());

    public void ResetTimeMinutes(string key, double minutes) => Reset(key, UtcNow.AddMinutes(minutes).ToLocalTime());

    public void ResetTimeDays(string key, double days) => Reset(key, UtcNow.AddDays(days).ToLocalTime());

    public void ResetTimeMonths(string key, int months) => Reset(key, TrustedClock.Now.AddMonths(months));

    /// <summary>Stores the deadline at once, so that killing the game cannot bring a gift back.</summary>
    private void Reset(string key, DateTime deadline)
    {
        UnbiasedTimerEndTimestamp = deadline;
        Write(key, deadline);
    }
}
