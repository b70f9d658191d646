namespace Kestrune.Game.App;

/// <summary>The root through which components find each other. In the main scene it also drives the start-up.</summary>
public sealed partial class BaseApplication : Element
{
    private const float WorldListDelay = 1;

    // Seconds to wait for the network check before loading without its answer.
    private const float PatienceWithCache = 3;
    private const float PatienceWithoutCache = 6;

    /// <summary>Missing in the loader scene.</summary>
    public Model Model = null!;

    public View View = null!;
    public Manager Manager = null!;

    private bool _isStart;

    /// <summary>Whatever the scene wants done before the start-up begins.</summary>
    public event Action? trigger;

    /// <summary>False in the loader scene, where the application object does nothing.</summary>
    public bool HasRegistries => Model is not null && View is not null && Manager is not null;

    public bool IsEnablePush { get; private set; }

    /// <summary>Called by the device when a push message opened the game.</summary>
    public void pushMessageData() => IsEnablePush = true;

    /// <summary>Starts loading the content, once.</summary>
    public void StartProcess()
    {
        if (_isStart)
            return;
        _isStart = true;
        Manager.Social.Initialize();
        Manager.Asset.OnAllLoadCompleted += OnAllLoadCompleted;
        Manager.Asset.StartProcess();
    }

    protected override void OnCreate()
    {
        if (!HasRegistries)
            return;
        _timeStamp.SetInitTimeNow(_timeKey);
        EventBus.AddListener<ReachabilityStatus>(NetworkEvent.NETWORK_STATUS_CHANGED, OnNetworkStatusChanged);
    }

    protected override void OnFirstFrame()
    {
        if (!HasRegistries)
            return;
        trigger?.Invoke();
        Manager.Ad.Initialize();
        if (!Model.Game.isLoadAssetFromRemote || (TitleScreen.Instance is not null && ConnectionManager.CheckVerified()))
            StartProcess();
    }

    private void OnNetworkStatusChanged(ReachabilityStatus status)
    {
        if (Manager.Asset.isLoaded)
            return;

        Log.Info($"Delay CheckVerified : {status}");
        if (status is ReachabilityStatus.Offline or ReachabilityStatus.NetVerified)
        {
            StopAllRoutines();
            StartProcess();
        }
        else if (status is ReachabilityStatus.PendingVerification)
        {
            Log.Info("Pending !!!");
            var patience = Manager.Asset.IsAlreadyCached() ? PatienceWithCache : PatienceWithoutCache;
            StartRoutine(Wait.Seconds(patience).Then(StartProcess));
        }
    }

    private void OnAllLoadCompleted()
    {
        AnalysticsManager.Instance.Initialize();
        Manager.Sound.Initialize();

        // Without it the switch would stand on after every launch, whatever the player had chosen in the settings.
        Manager.VibrationManager.Initialize();
        Manager.Reward.Initialize();
        View.GachaWin.PayOwedDraw();
        Manager.Ad.SetConfigurationAdCapping();
        Manager.GameMode.StartPlay(isTutorial: !Model.User.isViewTutorial && !Model.Game.isForceSkipTutorialMode);
        StartRoutine(LoadWordStage());
    }

    /// <summary>Builds the long world list ahead of its first showing.</summary>
    private IEnumerator LoadWordStage()
    {
        yield return Wait.Seconds(WorldListDelay);
        View.world2.LoadWorldStage();
    }
}
