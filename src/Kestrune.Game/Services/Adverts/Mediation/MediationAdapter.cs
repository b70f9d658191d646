namespace Kestrune.Game.Services;

/// <summary>Hides a provider of rewarded videos behind three operations and five events.</summary>
public class MediationAdapter : Component, IMediationAdapter
{
    /// <summary>Seconds from a video's dismissal to the report of its end.</summary>
    protected const float EndDelay = 1;

    /// <summary>Names the provider in the log.</summary>
    public string id = "";

    protected bool _isSuccessReward;

    public event Action? OnInit;

    /// <summary>May be raised more than once for a show.</summary>
    public event Action? OnVideoStart;

    /// <summary>Carries whether the reward was earned.</summary>
    public event Action<bool>? OnVideoEnd;

    public event Action? OnVideoFailed;

    public event Action<bool>? OnVideoAvailabilityChanged;

    protected bool IsEndHeard => OnVideoEnd is not null;

    protected bool IsAvailabilityHeard => OnVideoAvailabilityChanged is not null;

    public virtual void Init() { }

    public virtual bool IsAvailable() => true;

    public virtual void ShowVideo() { }

    protected void RaiseInit() => OnInit?.Invoke();

    protected void RaiseVideoStart() => OnVideoStart?.Invoke();

    protected void RaiseVideoEnd(bool isEarned) => OnVideoEnd?.Invoke(isEarned);

    protected void RaiseVideoFailed() => OnVideoFailed?.Invoke();

    protected void RaiseAvailabilityChanged(bool isAvailable) => OnVideoAvailabilityChanged?.Invoke(isAvailable);

    protected static void FollowNetwork(Action<ReachabilityStatus> listener) =>
        EventBus.AddListener(NetworkEvent.NETWORK_STATUS_CHANGED, listener);
}
