namespace Kestrune.Game.Services;

/// <summary>An adapter that follows the network but never has a video.</summary>
public sealed class NetworkStubMediation : MediationAdapter
{
    public override void Init()
    {
        RaiseInit();
        FollowNetwork(OnNetworkStatusChanged);
    }

    public override bool IsAvailable() => false;

    protected override void OnCreate() => id = "networkStub";

    private void OnNetworkStatusChanged(ReachabilityStatus status) => RaiseAvailabilityChanged(IsAvailable());
}
