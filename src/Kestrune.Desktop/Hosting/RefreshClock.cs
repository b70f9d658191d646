namespace Kestrune.Desktop;

/// <summary>
/// The moments of the pictures: whole refreshes of the display apart, so that the jitter in when the program wakes up
/// does not show as uneven motion.
/// </summary>
public sealed class RefreshClock
{
    // Of a refresh. Where the real time strays further from the whole refreshes, the moments follow it a little with every
    // frame: a display's rate is never quite what it says, and this closes the gap before rounding could skip a refresh.
    private const double Straying = 0.4;

    private double? moment;

    /// <summary>The moment of the picture that is drawn now, for a frame that started at <paramref name="now"/>.</summary>
    /// <param name="now">Seconds.</param>
    /// <param name="refresh">Seconds between two refreshes of the display.</param>
    public double Next(double now, double refresh)
    {
        if (moment is not { } last)
            return (moment = now).Value;

        var next = last + Math.Max(1, Math.Round((now - last) / refresh)) * refresh;
        var stray = now - next;
        var allowed = Straying * refresh;
        return (moment = next + stray - Math.Clamp(stray, -allowed, allowed)).Value;
    }

    /// <summary>Forgets the time that has passed, as after a pause.</summary>
    public void Restart() => moment = null;
}
