/*
 * Slides a video button in while the home scene is up and a video is available, and out otherwise.
 * Watching does not start the rest period by itself: an event does, through StartCooldown. From
 * then on the countdown calls CheckTime, which writes the remaining time and enables the button
 * again at zero. The countdown is created in OnCreate, so that must have run before Show or the
 * event uses it.
 */
namespace Kestrune.Game.UI.Shop;

/// <summary>The garage's offer of coins for a video, which then rests for the reward's period.</summary>
public sealed class ADButtonScreen : BasicScreen
{
    public static readonly Vector2 ShownPosition = new(0, -170);
    public static readonly Vector2 HiddenPosition = new(150, -170);

    private const string TimerKey = "unbiasedTimer";
    private const string OpenCountKey = "StageOpenCount";

    public RectObject container = null!;
    public Button buttonAD = null!;
    public Image imageAD = null!;
    public SceneObject imageEnable = null!;
    public SceneObject imageDisable = null!;
    public Label textReward = null!;
    public Label textFree = null!;
    public Label textGet = null!;
    public Label textTime = null!;

    private Countdown cooldown = null!;

    /// <summary>The button has been disabled for the running cooldown.</summary>
    private bool _isEnableFlag;

    /// <summary>Counts the open stages of the current play mode, and leaves the count in the preferences too.</summary>
    public int GetStageisOpenCount
    {
        get
        {
            var (levels, goods) = (App.Manager.Level, App.Model.Goods.stage);
            // Goes from stage number to goods record and back to the stage. A number without a
            // stage or a matching record is not counted: of three numbers with one such gap, two
            // open stages give 2.
            var count = Enumerable.Range(1, goods.Count)
                .Select(number => goods.Find(record => record.id == levels.GetStage(number)?.connectedGoodsId))
                .Count(record => record is not null && levels.GetStage(record.id) is { isOpen: true });
            // Reading the property therefore also writes to the preferences.
            Preferences.Plain.SetInt(OpenCountKey, count);
            return count;
        }
    }

    private static JSONDataReward Reward => App.Manager.Reward.GetRewardGemByHomeScreenAd;

    private static bool IsVideoAvailable => App.Manager.Ad.mediation.IsAvailable();

    public override void Register()
    {
        Bind(buttonAD, WatchVideo);
        ListenToVideos(_ => FollowAvailability());
    }

    public override void Show()
    {
        base.Show();
        FollowAvailability();

        // A cooldown may be left from the last launch. Without this check a relaunch would end it: the button would be
        // enabled again at once, and the video would pay again before its period was over.
        cooldown.BeginCheck();
    }

    public override void Hide()
    {
        base.Hide();
        container.SlideOut(HiddenPosition);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        container.SetActive(false);
        imageEnable.SetActive(true);
        imageDisable.SetActive(false);
        RegisterLocalizationEvent();
        // The key names the stored timer, which lets a cooldown outlast the session.
        cooldown = Owner.Add(new Countdown(TimerKey, CheckTime));
        EventBus.AddListener(GameEvent.START_TIMER_AD_HOMESCREEN, StartCooldown);
    }

    protected override void SetText()
    {
        var (coin, film) = (TextFormat.Sprite("coin"), TextFormat.Sprite("film"));
        Localization.SetText(textReward, $"{coin}<style=bold>{TextFormat.Amount(Reward.amount.Value)}</style>");
        Localization.SetText(textFree, TextGroup.general, "free", $"<size=110%>{film}</size>{{0}}", isReplace: false);
        Localization.SetText(textGet, TextGroup.general, "get", $"{{0}}{TextFormat.Sprite("gem")}", isReplace: false);
    }

    private static void WatchVideo()
    {
        // Asked again at the press, because the video may have gone since the button slid in.
        if (IsVideoAvailable)
            App.Manager.Ad.ShowRewardVideo([Reward], isDouble: false, onComplete: null);
        else
            App.View.noVideoAD.Show(callback: null);
    }

    private void FollowAvailability()
    {
        // Both conditions are needed: a video that becomes available during a run must not bring
        // the button in.
        if (IsVideoAvailable && App.Model.Game.IsHome)
            container.SlideIn(ShownPosition, seconds: 0.7f);
        else
            container.SlideOut(HiddenPosition);
    }

    private void StartCooldown()
    {
        cooldown.Start(Reward.period);
        ChangeMode(isEnable: false);
    }

    private void CheckTime()
    {
        var remaining = cooldown.Remaining;
        var isCooling = remaining > TimeSpan.Zero;
        // The check ends itself once the time is up; until then the label is written only while
        // the screen is in view.
        if (!isCooling)
            cooldown.StopCheck();
        else if (IsView)
            textTime.Text = TextFormat.Countdown(remaining);

        // Switches the look once per cooldown instead of at each check. With the flag false, the
        // first check with time left disables the button and sets the flag; later checks skip
        // this, until the one at zero enables the button and clears it.
        if (!isCooling || !_isEnableFlag)
            ChangeMode(isEnable: !isCooling);
        _isEnableFlag = isCooling;
    }

    private void ChangeMode(bool isEnable)
    {
        imageAD.TweenColorAlpha(0, 0.5f, Ease.OutCubic);
        imageEnable.SetActive(isEnable);
        imageDisable.SetActive(false);
        // The time takes the place of the offer, so exactly one of the two is active.
        textTime.Owner.SetActive(!isEnable);
        buttonAD.Interactable = isEnable;
    }
}
