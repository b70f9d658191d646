namespace Kestrune.Game.UI.Shop;

/// <summary>A notice and its gift, which a video doubles. Daily gifts come eight hours apart.</summary>
public sealed partial class PopupNoticeScreen() : TimedGiftScreen(unbiasedAwardTimer, waitMinutes: 480), IBackKey
{
    private const string unbiasedAwardTimer = "unbiasedAwardTimer";

    public Label textTitle = null!;
    public Label textDescription = null!;
    public SceneObject groupTreasure = null!;
    public SceneObject groupNomal = null!;
    public Button buttonNomal = null!;
    public Label textRewardNomal = null!;
    public Label textOk = null!;
    public SceneObject groupDouble = null!;
    public Button buttonDouble = null!;
    public Label textRewardDouble = null!;
    public Label textWatchAd = null!;
    public SceneObject groupBack = null!;
    public Button buttonBack = null!;
    public Label textBack = null!;

    private JSONDataNoticeElement _noticeElement = new();

    /// <summary>A gift was claimed in this launch.</summary>
    private bool isMainEnableImg;

    public override void Generate()
    {
        base.Generate();
        EventBus.AddListener(GameEvent.START_TIME_AWARDLOGIN_NOTICESCREEN, StartWait);
    }

    public override void Register()
    {
        base.Register();
        Bind(buttonNomal, Claim);
        Bind(buttonDouble, ClaimDouble);
        Bind(buttonBack, Close);
        ListenToVideos(_ => ShowButtons());
        HoldBackKey(this);
    }

    public override void UnRegister()
    {
        ScreenUtil.DisableBlinkOutline(buttonDouble.Owner);
        if (isMainEnableImg)
            GiftButton.SetEnableImg(false);
        else
            StartNotice();
    }

    public void Show(JSONDataNoticeElement element)
    {
        Show(OpenSpeed);
        _noticeElement = element;
        IsDataDirtyFlag = true;
        NextGift.BeginCheck();
    }

    /// <summary>Looks once whether a gift is due, and has the gift button blink if so.</summary>
    public void StartNotice() => Invoke(CheckTime, 0);

    /// <summary>Only lets a second pass; the countdown is written by the check.</summary>
    public static IEnumerator ShowTimeText(string time)
    {
        yield return Wait.Seconds(1);
    }

    public bool PressBackKey() => UnlessBlocked(Close);

    protected override void CheckTime()
    {
        if (IsDue)
        {
            NextGift.StopCheck();
            App.Manager.Notice.isTimeOverNotice = false;
            GiftButton.SetEnableImg(true);
            if (IsView)
                SetData();
        }
        else if (IsView)
        {
            App.Manager.Notice.isTimeOverNotice = true;
            GiftButton.SetEnableImg(false);
            ShowCountdown();
            ShowButtons();
        }
    }

    private static void Close() => App.Manager.Popup.Close(PopupMode.Notice);

    /// <summary>Decides on all three buttons at once, so a video that loads during the wait brings no claim back.</summary>
    private void ShowButtons()
    {
        var canDouble = IsDue && _noticeElement.rewards.Count is not (0 or 2) && App.Manager.Ad.CanOffer();
        groupTreasure.SetActive(IsDue && _noticeElement.rewards.Count > 0);
        groupBack.SetActive(!IsDue);
        groupNomal.SetActive(IsDue);
        groupDouble.SetActive(canDouble);
        ScreenUtil.BlinkOffer(buttonDouble, canDouble);
    }

    private void Claim()
    {
        Close();
        App.Manager.Notice.OpenAward();
        isMainEnableImg = true;
        GiftButton.SetEnableImg(false);
        AnalysticsManager.Instance.SendLoginRewardEventRouece("RewardClaimed");
    }

    private void ClaimDouble()
    {
        ScreenUtil.DisableBlinkOutline(buttonDouble.Owner);
        isMainEnableImg = true;
        AnalysticsManager.Instance.SendPlayADClickEventSource("AdClick_reward");

        // The wait starts with the payment, and not when its receipt has closed, or quitting would bring the gift back.
        var videos = App.Manager.Ad;
        videos.mediation.OnVideoEnd += OnVideoEnd;
        videos.ShowRewardVideo(_noticeElement.rewards, isDouble: true, _ =>
        {
            videos.mediation.OnVideoEnd -= OnVideoEnd;
            Close();
        });
    }

    private void OnVideoEnd(bool success)
    {
        if (!success)
            return;
        StartWait();
        App.Manager.Notice.MarkDailyClaimed(_noticeElement);
    }
}
