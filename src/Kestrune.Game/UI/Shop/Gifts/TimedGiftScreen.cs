namespace Kestrune.Game.UI.Shop;

/// <summary>A popup whose gift comes back after a wait, which neither a relaunch nor the device's clock shortens.</summary>
/// <param name="timerKey">Where the deadline is stored.</param>
/// <param name="waitMinutes">From one claim to the next.</param>
public abstract class TimedGiftScreen(string timerKey, int waitMinutes) : PopupScreen
{
    private const float CheckSeconds = 0.5f;

    private readonly Timestamp _timeStamp = new();

    /// <summary>Whether the wait is over.</summary>
    public bool IsDue => Remaining <= TimeSpan.Zero;

    protected static LoginRewardButtonScreen GiftButton => App.View.loginRewardSceen;

    protected TimeSpan Remaining => _timeStamp.Remaining;

    public override void Generate() => _timeStamp.SetInitTimeNow(timerKey);

    protected override void OnPause(bool paused)
    {
        if (paused)
            StoreDeadline();
        else if (App.Manager.Asset.isLoaded)
            _timeStamp.SetInitTimeNow(timerKey);
    }

    protected override void OnQuit() => StoreDeadline();

    protected abstract void CheckTime();

    protected void StartWait()
    {
        _timeStamp.ResetTimeMinutes(timerKey, waitMinutes);
        BeginCheck();
    }

    protected void BeginCheck()
    {
        StopCheck();
        InvokeRepeating(CheckTime, 0, CheckSeconds);
    }

    protected void StopCheck() => CancelInvoke(CheckTime);

    private void StoreDeadline() => Timestamp.Write(timerKey, _timeStamp.UnbiasedTimerEndTimestamp);
}
