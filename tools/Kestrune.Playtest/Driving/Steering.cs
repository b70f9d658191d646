namespace Kestrune.Playtest;

/// <summary>How a player reads the road: where to be, and when to jump. Times are seconds until a pickup arrives.</summary>
public static class Steering
{
    /// <summary>Seconds from take-off until the car can collect and crash again.</summary>
    public const float AirTime = 0.87f;

    /// <summary>A note this near in the car's lane is on its way into the car.</summary>
    private const float Secured = 0.05f;

    /// <summary>A barrier this far past has cleared the car's tail.</summary>
    private const float Cleared = -0.14f;

    /// <summary>The time to leave a barrier's lane, and too little to cross it.</summary>
    private const float Swerve = 0.45f;

    /// <summary>Too late to swerve.</summary>
    private const float LastMoment = 0.1f;

    /// <summary>The neighbouring lane to turn into now, or the car's own.</summary>
    public static int NextLane(IReadOnlyList<Sighting> road, int lane)
    {
        var note = NextNote(road, lane);
        var wanted = note?.Lane ?? lane;
        var toward = lane + Math.Sign(wanted - lane);
        if (IsOpen(road, toward, note))
            return toward;
        if (IsOpen(road, lane, note))
            return lane;
        return lane > 0 && IsOpen(road, lane - 1, note) ? lane - 1 : lane < 2 && IsOpen(road, lane + 1, note) ? lane + 1 : lane;
    }

    /// <summary>True at the middle of the time in which a jump clears the next barrier and costs no note.</summary>
    public static bool ShouldJump(IReadOnlyList<Sighting> road, int lane)
    {
        for (var i = 0; i < road.Count; i++)
        {
            var (node, barrierLane, seconds) = road[i];
            if (node == Node.BarrierSmall && barrierLane == lane && seconds is > 0 and < LastMoment)
                return NextLane(road, lane) == lane;
            if (node == Node.BarrierBig && seconds > 0)
                return TakeOff(road, seconds) <= 0;
        }

        return false;
    }

    private static float TakeOff(IReadOnlyList<Sighting> road, float barrier)
    {
        float earliest = barrier - Cleared - AirTime, latest = barrier - LastMoment, lastNote = float.NegativeInfinity;
        foreach (var pickup in road)
        {
            if (pickup.IsNote && pickup.Seconds < barrier)
                lastNote = pickup.Seconds;
            else if (pickup.IsNote)
                latest = Math.Min(latest, pickup.Seconds - AirTime);
        }

        return Math.Min(Math.Max(Math.Max(earliest, (earliest + latest) / 2), lastNote), barrier - LastMoment);
    }

    private static Sighting? NextNote(IReadOnlyList<Sighting> road, int lane)
    {
        foreach (var pickup in road)
        {
            if (pickup.IsNote && pickup.Seconds > (pickup.Lane == lane ? Secured : 0))
                return pickup;
        }

        return null;
    }

    /// <summary>No barrier is close in a lane, other than one that comes after a note to be taken there first.</summary>
    private static bool IsOpen(IReadOnlyList<Sighting> road, int lane, Sighting? note)
    {
        var until = note?.Lane == lane ? Math.Min(note.Value.Seconds, Swerve) : Swerve;
        foreach (var pickup in road)
        {
            if (pickup.Node == Node.BarrierSmall && pickup.Lane == lane && pickup.Seconds > Cleared && pickup.Seconds < until)
                return false;
        }

        return true;
    }
}
