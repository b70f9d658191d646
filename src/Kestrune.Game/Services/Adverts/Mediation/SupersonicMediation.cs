namespace Kestrune.Game.Services;

/// <summary>The adapter of a provider that this build does not carry.</summary>
public sealed class SupersonicMediation : MediationAdapter
{
    public string appkey_iOS_VORN = "";
    public string appkey_Android_VORN = "";
    public string appkey_iOS_TAVIK = "";
    public string appkey_Android_TAVIK = "";
    public string _appKey = "";

    public override bool IsAvailable() => false;

    /// <summary>Where the provider's events would be subscribed.</summary>
    public void Register() { }

    public void VideoAvailabilityChangedEvent(bool canShowAd)
    {
        Log.Info($"VideoAvailabilityChangedEvent ==> value = {canShowAd}");
        RaiseAvailabilityChanged(canShowAd);
    }

    public IEnumerator SimulateShow()
    {
        RaiseVideoStart();
        yield return Wait.Seconds(EndDelay);
        RaiseVideoEnd(true);
    }

    protected override void OnCreate() => id = "supersonic";
}
