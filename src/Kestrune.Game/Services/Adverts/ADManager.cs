namespace Kestrune.Game.Services;

/// <summary>The game's one way to a rewarded video: it shows one, pays for it and counts it against the daily cap.</summary>
public sealed partial class ADManager : Element, IBackKey
{
    public MediationAdapter mediation = null!;

    /// <summary>The adapters that the scene offers.</summary>
    public List<Template> mediationAdapters = [];

    private List<JSONDataReward> _rewards = [];
    private bool _isDoubleReward;
    private Action<bool>? _callback;
    private bool isShowing;

    private static User User => App.Model.User;

    public void Initialize()
    {
        Log.Info("初始化AdManager");
        mediation.Init();
    }

    public bool IsReady() => mediation.IsAvailable();

    /// <summary>A video is ready and the daily cap allows it.</summary>
    public bool CanOffer() => IsReady() && !IsCapping();

    /// <param name="rewards">At least one; the first one's type decides what the video is for.</param>
    /// <param name="isDouble">Whether coins and gems are paid twice over.</param>
    /// <param name="onComplete">Hears whether the video was earned, once it and the reward's popup are over.</param>
    public void ShowRewardVideo(List<JSONDataReward> rewards, bool isDouble, Action<bool>? onComplete)
    {
        (_rewards, _isDoubleReward, _callback) = (rewards, isDouble, onComplete);
        HoldBackKey();
        EventBus.Broadcast(GameEvent.START_SHOW_AD);
        mediation.ShowVideo();
    }

    /// <summary>
    /// From the request to the end of a show the key belongs to the video alone: the screens behind it are dark and deaf,
    /// and a popup opened there unseen could freeze the game before the show has ended.
    /// </summary>
    public bool StaysOnStack => isShowing;

    public bool PressBackKey() => !ButtonHandler.IsBlock();

    protected override void OnCreate()
    {
        _timeStamp.SetInitTimeNow(_timeKey);
        mediation = Owner.GetInChildren<RavoMediation>() ?? CreateAdapter();
        mediation.OnInit += OnMediationInit;
        mediation.OnVideoStart += OnMediationVideoStart;
        mediation.OnVideoEnd += OnMediationVideoEnd;
        mediation.OnVideoFailed += OnMediationVideoFailed;
    }

    private RavoMediation CreateAdapter() => mediationAdapters
        .First(template => template.Build().Get<RavoMediation>() is not null)
        .Instantiate(Owner)
        .Require<RavoMediation>();

    private void OnMediationInit() => Log.Info($"OnMediationInit : {mediation.id}");

    private void OnMediationVideoStart()
    {
        Log.Info($"OnMediationVideoStart : {mediation.id}");
        HoldBackKey();
    }

    private void OnMediationVideoFailed()
    {
        Log.Info($"OnMediationVideoFailed : {mediation.id}");
        ReleaseBackKey();
        Report(paid: null, success: false);
        EventBus.Broadcast(GameEvent.END_SHOW_AD);
    }

    private void OnMediationVideoEnd(bool success)
    {
        Log.Info($"OnMediationVideoEnd : {mediation.id} success : {success}");
        ReleaseBackKey();
        if (success)
            Settle();
        else
            Refuse();
        EventBus.Broadcast(GameEvent.END_SHOW_AD);
    }

    private void HoldBackKey()
    {
        isShowing = true;
        App.Manager.BackKey.Push(this);
    }

    private void ReleaseBackKey()
    {
        isShowing = false;
        App.Manager.BackKey.Pop(this);
    }

    private void Refuse()
    {
        if (_rewards[0].type != RewardType.FreeCar)
            App.View.noVideoAD.Show(callback: null);
        Report(paid: null, success: false);
    }

    private void Settle()
    {
        var first = _rewards[0];
        switch (first.type)
        {
            case RewardType.Unlock or RewardType.Item:
                Report(first.type == RewardType.Item ? _rewards : null, success: true);
                CountAgainstCap();
                break;
            case RewardType.Continue:
                Report(paid: null, success: true);
                User.totalAdViewedCount++;
                break;
            case RewardType.Gacha or RewardType.FreeCar:
                Report(paid: null, success: true);
                break;
            default:
                CountCurrencyVideo();
                Report(_rewards, success: true);
                break;
        }

        AnalysticsManager.Instance.SendDesignEventAdStart(first.id);
    }

    /// <summary>Coins with a cooldown of their own are free of the daily cap.</summary>
    private void CountCurrencyVideo()
    {
        if (!_rewards.Exists(reward => reward.type == RewardType.Coin && reward.period > 0))
        {
            CountAgainstCap();
            return;
        }

        EventBus.Broadcast(GameEvent.START_TIMER_AD_HOMESCREEN);
        User.totalAdViewedCount++;
    }

    /// <summary>
    /// The cap, a cooldown or a gift's wait is stored in the step in which the video ends, so what it pays is stored as owed in
    /// that step too: the payment comes a few steps later, and a kill in between would otherwise lose it.
    /// </summary>
    private void Report(List<JSONDataReward>? paid, bool success) =>
        StartRoutine(App.Manager.Reward.ShowResultPopup(paid, _isDoubleReward, _callback, delay: 0, success, isOwed: true));
}
