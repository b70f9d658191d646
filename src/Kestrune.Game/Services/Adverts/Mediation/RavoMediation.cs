namespace Kestrune.Game.Services;

/// <summary>The adapter in use. It drives <see cref="BrindlecoveAdManagers"/>, and polls it until a video is ready.</summary>
public sealed class RavoMediation : MediationAdapter
{
    /// <summary>Counts plays towards an interstitial, and stays at <see cref="InterstitialShown"/> after one.</summary>
    public const string PlayCountKey = "OpenAD";

    public const int InterstitialShown = 4;

    private const int PlaysBeforeInterstitial = 2;
    private const float FirstPollDelay = 2;
    private const float PollInterval = 2;
    private const float PollIntervalAfterShow = 5;
    private const double SecondsThatEarn = 10;

    public List<EnvRavoInfoGroup> envGroupList = [];
    public string _appKey = "";
    public string _channelId = "";

    private bool _isAvailable;
    private double _startTime;
    private bool isFinished;

    public static RavoMediation GetInstance => SceneCache<RavoMediation>.Get();

    private static BrindlecoveAdManagers Adverts => BrindlecoveAdManagers.Instance;

    public override void Init() => FollowNetwork(OnNetworkStatusChanged);

    public override bool IsAvailable() => _isAvailable;

    public override void ShowVideo()
    {
        _startTime = GameTime.RealNow;
        if (!IsAvailable() || !Adverts.IsRewardedVideoAdReady)
        {
            RaiseVideoFailed();
            return;
        }

        Adverts.ShowRewardedAd("tag", adEarnCallback: null, adDismissCallback: null);
        RaiseVideoStart();
    }

    public void ShowInterstitial()
    {
        if (Preferences.Plain.GetInt(PlayCountKey) < PlaysBeforeInterstitial || !Adverts.IsInterstitialAdReady)
            return;
        Adverts.ShowInterstitialAd();
        Preferences.Plain.SetInt(PlayCountKey, InterstitialShown);
    }

    public void ShowTestSuit() => Adverts.ShowTestSuit();

    /// <summary>
    /// Ends a show whose video has been dismissed. The second is waited on the real clock: a popup that stands the game's
    /// time still would otherwise hold the end back for good, and the game would stay dark and deaf to every input.
    /// </summary>
    public IEnumerator SimulateShow(bool isVideoEnd)
    {
        RaiseVideoStart();
        yield return Wait.RealSeconds(EndDelay);
        isFinished = false;
        if (!IsEndHeard)
            yield break;
        BrindlecoveLogger.LogError("获取游戏奖励开始 check 是否有视频");
        RaiseVideoEnd(isVideoEnd);
        Poll(PollIntervalAfterShow);
    }

    public void CheckInitVideo()
    {
        var wasAvailable = _isAvailable;
        _isAvailable = Adverts.IsRewardedVideoAdReady;
        if (_isAvailable)
            CancelInvoke(CheckInitVideo);
        if (_isAvailable == wasAvailable || !IsAvailabilityHeard)
            return;
        Log.Info($"Notify : {_isAvailable}");
        RaiseAvailabilityChanged(_isAvailable);
    }

    public void OnNetworkStatusChanged(ReachabilityStatus status)
    {
        BrindlecoveLogger.Log($"OnNetworkStatusChanged : {status}");
        if (GlobalManagers.IsNetworks)
        {
            Poll(PollInterval);
            return;
        }

        _isAvailable = false;
        RaiseAvailabilityChanged(false);
    }

    /// <summary>Ends a show by the clock, for a provider that reports no reward.</summary>
    public void OnMediaClosed()
    {
        Poll(PollIntervalAfterShow);
        _isSuccessReward = GameTime.RealNow - _startTime > SecondsThatEarn;
        RaiseVideoEnd(_isSuccessReward);
        _isSuccessReward = false;
    }

    protected override void OnCreate()
    {
        id = "ravo";
        SceneCache<RavoMediation>.Cached = this;
        BrindlecoveAdManagers.OnRewaredVideoEarn += OnRewaredVideoEarnHandle;
        BrindlecoveAdManagers.OnRewaredVideoNotEarn += OnRewaredVideoNotEarnHandle;
        BrindlecoveAdManagers.OnRewaredVideoDismiss += OnRewaredVideoDismissHandle;
    }

    /// <summary>
    /// Ends a show that has earned its reward and not yet been told, as the game closes: before the video is closed, or in the
    /// second after. The end stores the wait or the count and what the video pays as owed, which the next launch pays; without
    /// it, a video watched to its end would pay nothing when the window was closed before the video.
    /// </summary>
    /// <remarks>
    /// Some ends count the video among the lifetime's without saving it, for the next save in play; at the close there is
    /// none, and the count would go without the video that the close has just paid.
    /// </remarks>
    protected override void OnQuit()
    {
        if (!isFinished || !IsEndHeard)
            return;
        isFinished = false;
        RaiseVideoEnd(true);
        Element.App.Manager.User.SaveDataToLocalStorage();
    }

    protected override void OnFirstFrame() => Init();

    private void Poll(float interval) => InvokeRepeating(CheckInitVideo, FirstPollDelay, interval);

    private void OnRewaredVideoEarnHandle(string adTag) => isFinished = true;

    private void OnRewaredVideoNotEarnHandle() => isFinished = false;

    private void OnRewaredVideoDismissHandle() => StartRoutine(SimulateShow(isFinished));
}
