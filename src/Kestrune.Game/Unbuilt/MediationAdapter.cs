/*
 * The event discards its handlers, so subscribers never hear of a change.
 */
namespace Kestrune.Game.Services;

public class MediationAdapter
{
    public event Action<bool>? OnVideoAvailabilityChanged { add { } remove { } }
}
