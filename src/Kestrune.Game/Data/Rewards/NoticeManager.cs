namespace Kestrune.Game.Data;

/// <summary>Opens the notices that greet the player, pays their gifts, and knows when the game was first started.</summary>
public sealed class NoticeManager : Element
{
    private const string _timeKey = "unbiasedTimerNotice";

    /// <summary>Set from the welcome notice until its coins are paid, so that quitting in between does not lose them.</summary>
    private const string WelcomeOwedKey = "WelcomeOwed";

    /// <summary>
    /// Set while the daily gift at the profile's place in the rotation has been shown and not yet claimed. Without it each
    /// opening moved the rotation on, and closing and opening again (or quitting before the claim) picked the larger gift.
    /// It is written in the step that saves the profile's place, so both are kept or neither.
    /// </summary>
    private const string DailyUnclaimedKey = "DailyUnclaimed";

    private const float GreetingDelay = 0.4f;
    private const float RewardDelay = 0.4f;
    private const float ItemGiftDelay = 0.2f;

    /// <summary>The time of the game's first start.</summary>
    private readonly Timestamp _timeStamp = new();
    private JSONDataNoticeElement? noticeElement;
    private bool hasWelcomed;

    /// <summary>The restarts plus continues of the play that has just ended.</summary>
    public int countContinuousPlay;

    /// <summary>Set by the notice popup while it counts down to the next claim.</summary>
    public bool isTimeOverNotice;

    public bool GetisTimeOverNotice
    {
        get => isTimeOverNotice;
        set => isTimeOverNotice = value;
    }

    private static User User => App.Model.User;

    private bool IsWelcomeDue => User.isFirstLaunched || (!hasWelcomed && Preferences.Plain.HasKey(WelcomeOwedKey));

    private static JSONDataNoticeSet Notices => App.Model.Assets.dataNotices;

    private static DateTime Today => TrustedClock.Now.Date;

    public void Initialize() => _timeStamp.SetInitTimeNow(_timeKey);

    public double GetElaspedDaySinceInstall() => -_timeStamp.Remaining.TotalDays;

    /// <summary>Greets the player on the home screen; only a new player sees anything.</summary>
    public IEnumerator Open(float delay)
    {
        ButtonHandler.SetBlock(true);

        // In real time: coming back to a game that the exit popup has frozen must not block the back key for good.
        yield return Wait.RealSeconds(delay);
        ButtonHandler.SetBlock(false);
        if (IsWelcomeDue)
            yield return StartRoutine(OpenWelcome());
        else
            MarkWelcomed();
    }

    public IEnumerator OpenWelcome()
    {
        (User.isFirstLaunched, hasWelcomed) = (false, true);
        Preferences.Plain.SetInt(WelcomeOwedKey, 1);
        MarkShown("welcome");
        App.Model.Game.IsGach = true;
        yield return App.Manager.Popup.Open(Notices.welcome);
        yield return Grant(Notices.welcome);
        AnalysticsManager.Instance.SendTutotialEventSource("Tutorial_7");
    }

    /// <summary>Opens the next daily notice. Whether it can be claimed yet is up to the popup.</summary>
    public IEnumerator OpenDaily()
    {
        var days = (Today - _timeStamp.UnbiasedTimerEndTimestamp.Date).Days;
        var last = LastShown(NoticeViewed.Daily);
        Log.Info($"Daily notice on {DateText.Day(Today)}, day {days}; the last on {DateText.Day(last)}");

        // The reward manager knows a claim by its list, so each showing gets a list of its own.
        var daily = Notices.dailyReward[GetDueIndex()];
        noticeElement = new JSONDataNoticeElement { id = daily.id, rewards = [.. daily.rewards], button = daily.button };
        yield return Show(noticeElement, NoticeViewed.Daily);
    }

    /// <summary>Moves the daily rotation on and gives its position, from 0.</summary>
    public int GetNextIndex()
    {
        var last = User.dailyNoticeFlagIndex;
        var next = last >= 0 && last < Notices.dailyReward.Count ? last : 0;
        User.dailyNoticeFlagIndex = next + 1;
        return next;
    }

    /// <summary>The daily gift to show: the one shown and not yet claimed, or else the next in the rotation.</summary>
    public int GetDueIndex()
    {
        var shown = User.dailyNoticeFlagIndex;
        if (Preferences.Plain.HasKey(DailyUnclaimedKey) && shown >= 1 && shown <= Notices.dailyReward.Count)
            return shown - 1;
        Preferences.Plain.SetInt(DailyUnclaimedKey, 1);
        return GetNextIndex();
    }

    /// <summary>Claims the daily notice that was shown last.</summary>
    public void OpenAward()
    {
        if (User.isFirstLaunched || noticeElement is null)
            return;
        MarkDailyClaimed(noticeElement);

        // The eight-hour wait is stored in this step, and the gift is paid 0.4 s later; until then it is stored as owed.
        Grant(noticeElement, isOwed: true);
        EventBus.Broadcast(GameEvent.START_TIME_AWARDLOGIN_NOTICESCREEN);
    }

    /// <summary>Lets the rotation move on at the next opening, once the daily gift shown has been taken.</summary>
    public void MarkDailyClaimed(JSONDataNoticeElement notice)
    {
        if (notice == noticeElement)
            Preferences.Plain.DeleteKey(DailyUnclaimedKey);
    }

    /// <summary>The gift for the first visit to the item shop.</summary>
    public IEnumerator OpenWelcomeItem()
    {
        yield return Wait.Seconds(ItemGiftDelay);

        // A double click asks twice within the wait, and would be given the gift twice.
        if (User.isGetRewardItemShopFirst)
            yield break;
        User.isGetRewardItemShopFirst = true;
        yield return Grant(Notices.item);
    }

    public IEnumerator OpenUpdate()
    {
        if (Notices.update is [var update, ..] && DaysSinceShown("update") >= update.condition.day)
            yield return Show(update, "update");
    }

    public IEnumerator OpenCheeringBonus()
    {
        foreach (var bonus in Notices.cheeringBonus)
        {
            var condition = bonus.condition;
            if (condition.countContinuousPlay <= 0)
            {
                if (User.gemBalance == 0 && DaysSinceShown(bonus.id) >= condition.day)
                    yield return Show(bonus, bonus.id);
            }
            else if (condition.countContinuousPlay == countContinuousPlay
                && App.Model.Game.SoundProgress < condition.progress
                && LastShown(bonus.id) == DateTime.MinValue)
            {
                yield return Show(bonus, bonus.id);
                yield return Grant(bonus);
            }
        }
    }

    public IEnumerator OpenTavikLoginBonus()
    {
        User.isHasBeenLoginedTavik = true;
        yield return App.Manager.Popup.Open(Notices.login);
        yield return Grant(Notices.login);
    }

    public IEnumerator OpenUnlockedNoEnemyMode()
    {
        if (User.isViewUnlockedNoEnemyMode || !App.Manager.NoEnemy.CheckUnlock())
            yield break;
        yield return App.Manager.Popup.Open(PopupMode.UnlockNoEnemy);
        User.isViewUnlockedNoEnemyMode = true;
        App.Manager.User.SaveDataToLocalStorage();
    }

    /// <summary>Lets the screens know that the welcome gift has been dealt with.</summary>
    internal static void MarkWelcomed() => Preferences.Plain.SetInt(SharedKeys.Welcome, 2);

    internal static void MarkWelcomePaid()
    {
        Preferences.Plain.DeleteKey(WelcomeOwedKey);
        MarkWelcomed();
    }

    protected override void OnCreate() => Initialize();

    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            StoreFirstStart();
        }
        else if (App.Manager.Asset.isLoaded)
        {
            Initialize();

            // The greeting would lift a block that is not its own, such as that of a payment. Without a greeting to give, it
            // blocks nothing: its wait would swallow the click that brings the window back.
            if (App.Model.Game.IsHome && !ButtonHandler.IsBlock() && IsWelcomeDue)
                StartRoutine(Open(GreetingDelay));
        }
    }

    protected override void OnQuit() => StoreFirstStart();

    private static DateTime LastShown(string id) => DateText.Parse(User.EnsureLedgerEntry(id).date);

    private static int DaysSinceShown(string id) => (Today - LastShown(id)).Days;

    private static void MarkShown(string id) => User.EnsureLedgerEntry(id).date = DateText.Day(Today);

    private static PopupScreenInfo Show(JSONDataNoticeElement notice, string ledgerId)
    {
        MarkShown(ledgerId);
        App.Manager.User.SaveDataToLocalStorage();
        return App.Manager.Popup.Open(notice);
    }

    private Routine Grant(JSONDataNoticeElement notice, bool isOwed = false) => StartRoutine(
        App.Manager.Reward.ShowResultPopup(notice.rewards, isDoubleReward: false, null, RewardDelay, success: true, isOwed));

    private void StoreFirstStart() => Timestamp.Write(_timeKey, _timeStamp.UnbiasedTimerEndTimestamp);
}
