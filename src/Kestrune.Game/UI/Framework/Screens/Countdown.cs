namespace Kestrune.Game.UI.Framework;

/// <summary>A screen's stored deadline, which neither a relaunch nor the device's clock moves, and the check on it.</summary>
public sealed class Countdown : Element
{
    private const float CheckSeconds = 0.5f;

    private readonly Timestamp _timeStamp = new();
    private readonly string key;
    private readonly Action check;

    /// <param name="key">Where the deadline is stored. Without one there, it has just passed.</param>
    /// <param name="check">Runs twice a second between <see cref="BeginCheck"/> and <see cref="StopCheck"/>.</param>
    public Countdown(string key, Action check)
    {
        (this.key, this.check) = (key, check);
        _timeStamp.SetInitTimeNow(key);
    }

    public TimeSpan Remaining => _timeStamp.Remaining;

    public bool IsOver => Remaining <= TimeSpan.Zero;

    public void Start(double minutes)
    {
        _timeStamp.ResetTimeMinutes(key, minutes);
        BeginCheck();
    }

    public void BeginCheck()
    {
        StopCheck();
        InvokeRepeating(check, 0, CheckSeconds);
    }

    public void StopCheck() => CancelInvoke(check);

    protected override void OnPause(bool paused)
    {
        if (paused)
            Store();
        else if (App.Manager.Asset.isLoaded)
            _timeStamp.SetInitTimeNow(key);
    }

    protected override void OnQuit() => Store();

    private void Store() => Timestamp.Write(key, _timeStamp.UnbiasedTimerEndTimestamp);
}
