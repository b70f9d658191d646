namespace Kestrune.Game.App;

/// <summary>The name of the event that carries the reachability status.</summary>
public static class NetworkEvent
{
    public const string NETWORK_STATUS_CHANGED = "networkStatusChanged";
}
