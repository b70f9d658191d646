/*
 * Limits rewarded videos by comparing the user's current count with the configured maximum. The
 * count goes back to zero in two ways: when a started period runs out, which CheckTime notices, or
 * on a new day while no period is running. CheckTime runs on a repeating timer and also inside
 * IsCapping. The flag isEnableAdTimer marks a running period and decides which of the two ways
 * applies.
 */
namespace Kestrune.Game.Services;

// The daily cap and its countdown.
public sealed partial class ADManager
{
    private const string _timeKey = "unbiasedTimerAdCapping";
    private const float CheckInterval = 0.5f;

    private readonly Timestamp _timeStamp = new();
    private Label? _textTimer;
    private JSONDataAdCapping _adCapping = new();

    public void SetConfigurationAdCapping()
    {
        _adCapping = App.Model.Assets.dataBalance.adCapping;
        // With the cap off, count and flag are cleared; with the count below the maximum, only the
        // flag is. This comes before the day check, which does nothing while the flag is set.
        if (!_adCapping.enable)
            ResetAdCappingDataByExpiredTime();
        else if (User.currentAdViewedCount < _adCapping.maxPerDay)
            User.isEnableAdTimer = false;
        ResetAdCappingDataByElaspedDay();
    }

    public bool IsCapping()
    {
        // Lets a period that has just run out clear the count before it is compared, so this query
        // can also save and broadcast.
        CheckTime();
        return _adCapping.enable && User.currentAdViewedCount >= _adCapping.maxPerDay;
    }

    /// <summary>Keeps the time until the cap lifts written in a label.</summary>
    public void StartTimer(Label? text)
    {
        _textTimer = text;
        // The first check comes at once, so the label need not wait half a second for its text.
        if (_adCapping.enable)
            InvokeRepeating(CheckTime, 0, CheckInterval);
    }

    public void StopTimer()
    {
        if (_adCapping.enable)
            CancelInvoke(CheckTime);
    }

    /// <summary>Starts a period at whose end the cap lifts.</summary>
    public void ResetTimer()
    {
        _timeStamp.ResetTimeMinutes(_timeKey, _adCapping.period);
        User.isEnableAdTimer = true;
        EventBus.Broadcast(GameEvent.START_CAPPING_AD);
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            StoreDeadline();
        }
        else if (App.Manager.Asset.isLoaded)
        {
            // Restores the deadline before the day check, and only once the assets are loaded.
            _timeStamp.SetInitTimeNow(_timeKey);
            ResetAdCappingDataByElaspedDay();
        }
    }

    protected override void OnQuit() => StoreDeadline();

    private static void CountAgainstCap()
    {
        User.currentAdViewedCount++;
        User.totalAdViewedCount++;
        App.Manager.User.SaveDataToLocalStorage();
    }

    private static void ResetAdCappingDataByExpiredTime()
    {
        (User.currentAdViewedCount, User.isEnableAdTimer) = (0, false);
        App.Manager.User.SaveDataToLocalStorage();
    }

    private static void ResetAdCappingDataByElaspedDay()
    {
        var now = TrustedClock.Now;
        var isNewDay = now.Date != DateText.Parse(User.dateLastLanched).Date;
        // While a period runs, its end lifts the cap and midnight does not; the first day after
        // installation is also left out.
        if (!isNewDay || User.isEnableAdTimer || App.Manager.Notice.GetElaspedDaySinceInstall() < 1)
            return;
        User.currentAdViewedCount = 0;

        // A game that is closed without going to the background first would find a new day at every launch.
        User.dateLastLanched = DateText.Moment(now);
        App.Manager.User.SaveDataToLocalStorage();
    }

    private void StoreDeadline() => Timestamp.Write(_timeKey, _timeStamp.UnbiasedTimerEndTimestamp);

    private void CheckTime()
    {
        if (!_adCapping.enable)
            return;
        var remaining = _timeStamp.Remaining;
        if (remaining > TimeSpan.Zero)
        {
            _textTimer?.Text = $"<size=120%>{TextFormat.Sprite("film")}</size>\r\n<b>{TextFormat.Countdown(remaining)}";
        }
        else if (User.isEnableAdTimer)
        {
            // Clearing the flag below makes the release go out once per period; later checks find
            // it unset.
            StopTimer();
            ResetAdCappingDataByExpiredTime();
            EventBus.Broadcast(GameEvent.RELEASE_CAPPING_AD);
        }
    }
}
