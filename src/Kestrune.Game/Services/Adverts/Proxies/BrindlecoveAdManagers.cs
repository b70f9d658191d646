/*
 * Passes the game's advert requests to one mediation proxy and sends the proxy's reports back out
 * as static events and per-show callbacks. OnCreated makes the proxy, initializes it and
 * subscribes to it; OnDestroyed takes the same handlers off again. ShowRewardedAd stores the tag,
 * the volume and both callbacks, pauses the audio and starts the video. The earn and dismiss
 * handlers later use that stored state, so it describes one video at a time.
 */
using Events = Kestrune.Game.Services.StaticEvents<Kestrune.Game.Services.BrindlecoveAdManagers>;

namespace Kestrune.Game.Services;

/// <summary>The service library's front to its advert proxy. It keeps the game silent while a video plays.</summary>
public sealed class BrindlecoveAdManagers : SingletonComponent<BrindlecoveAdManagers>
{
    private string _adTag = "";
    private float _previousVolume;
    private Action? _adRewardVideoEarnCallback;
    private Action? _adRewaredVideoDismissCallback;
    /// <summary>
    /// Null until OnCreated assigns it, so the readiness properties and the load and show methods
    /// need a created instance.
    /// </summary>
    private IAdMediationProxy _mediationProxy = null!;

    /// <summary>
    /// The handlers are kept in Events and not in this instance. Raise is given the event's own
    /// name through nameof, so the two must stay in step.
    /// </summary>
    public static event Action OnBannerClick { add => Events.Add(value); remove => Events.Remove(value); }

    public static event Action OnBannerDismiss { add => Events.Add(value); remove => Events.Remove(value); }

    public static event Action OnInterstitialDismiss { add => Events.Add(value); remove => Events.Remove(value); }

    /// <summary>Carries the tag that the video was shown with.</summary>
    public static event Action<string> OnRewaredVideoEarn { add => Events.Add(value); remove => Events.Remove(value); }

    public static event Action OnRewaredVideoNotEarn { add => Events.Add(value); remove => Events.Remove(value); }

    public static event Action OnRewaredVideoDismiss { add => Events.Add(value); remove => Events.Remove(value); }

    public bool IsRewardedVideoAdReady => _mediationProxy.IsRewardedVideoAvailable;

    public bool IsInterstitialAdReady => _mediationProxy.IsInterstitialAvailable;

    public bool IsBannerAdReady => _mediationProxy.IsBannerAvailable;

    /// <summary>
    /// Without a ready video the dismiss callback runs at once, so a caller that waits for it can
    /// go on, while the audio and the stored state stay untouched.
    /// </summary>
    public void ShowRewardedAd(string adTag, Action? adEarnCallback, Action? adDismissCallback)
    {
        if (!IsRewardedVideoAdReady)
        {
            adDismissCallback.SafeInvoke();
            Log.Error("Ad is unavailable when trying to ShowRewardedAd");
            return;
        }

        (_adTag, _previousVolume) = (adTag, MasterAudio.Volume);
        (_adRewardVideoEarnCallback, _adRewaredVideoDismissCallback) = (adEarnCallback, adDismissCallback);
        // The state must be stored before the show starts, because a proxy may report from inside
        // ShowRewardedVideo, as EditorAdMediationProxy does with both earn and dismiss.
        MasterAudio.IsPaused = true;
        _mediationProxy.ShowRewardedVideo();
    }

    public void LoadRewardedAd() => _mediationProxy.LoadRewardedVideo();

    public void LoadBannerAd() => _mediationProxy.LoadBanner();

    public void ShowBannerAd() => _mediationProxy.ShowBanner();

    public void HideBannerAd() => _mediationProxy.CloseBanner();

    public void LoadInterstitialAd() => _mediationProxy.LoadInterstitial();

    public void ShowInterstitialAd() => _mediationProxy.ShowInterstitial();

    public void ShowTestSuit() => _mediationProxy.ShowTestSuit();

    protected override void OnCreated()
    {
        base.OnCreated();
        // A duplicate is already destroyed at this point and must not create a second proxy.
        if (IsDestroyed)
            return;
        _mediationProxy = UnionAdsMediationProxy.Create(Owner);
        _mediationProxy.Initialize();
        _mediationProxy.BannerClick += OnBannerClickHandle;
        _mediationProxy.BannerDismiss += OnBannerDismissHandle;
        _mediationProxy.InterstitialDismiss += OnInterstitialDismissHanlde;
        _mediationProxy.RewardedVideoEarn += OnRewaredVideoEarnHandle;
        _mediationProxy.RewardevVideoNotEarn += OnRewaredVideoNotEarnHandle;
        _mediationProxy.RewardedVideoDismiss += OnRewaredVideoDismissHandle;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();

        // A duplicate removes itself before it has a proxy.
        if (_mediationProxy is null)
            return;
        _mediationProxy.BannerClick -= OnBannerClickHandle;
        _mediationProxy.BannerDismiss -= OnBannerDismissHandle;
        _mediationProxy.InterstitialDismiss -= OnInterstitialDismissHanlde;
        _mediationProxy.RewardedVideoEarn -= OnRewaredVideoEarnHandle;
        _mediationProxy.RewardevVideoNotEarn -= OnRewaredVideoNotEarnHandle;
        _mediationProxy.RewardedVideoDismiss -= OnRewaredVideoDismissHandle;
    }

    private static void OnBannerClickHandle() => Events.Raise(nameof(OnBannerClick));

    private static void OnBannerDismissHandle() => Events.Raise(nameof(OnBannerDismiss));

    private static void OnInterstitialDismissHanlde() => Events.Raise(nameof(OnInterstitialDismiss));

    private static void OnRewaredVideoNotEarnHandle() => Events.Raise(nameof(OnRewaredVideoNotEarn));

    private void OnRewaredVideoEarnHandle()
    {
        Events.Raise(nameof(OnRewaredVideoEarn), _adTag);
        _adRewardVideoEarnCallback.SafeInvoke();
        // Cleared after one use, so a second earn report for the same video raises the event again
        // but does not run the callback twice.
        _adRewardVideoEarnCallback = null;
    }

    /// <summary>
    /// Sound comes back before anyone is told, so handlers run with the audio on and the volume as
    /// ShowRewardedAd found it: 0.8 before the video is 0.8 again here.
    /// </summary>
    private void OnRewaredVideoDismissHandle()
    {
        (MasterAudio.IsPaused, MasterAudio.Volume) = (false, _previousVolume);
        Events.Raise(nameof(OnRewaredVideoDismiss));
        _adRewaredVideoDismissCallback.SafeInvoke();
        _adRewaredVideoDismissCallback = null;
    }
}
