/*
 * Stores the moment the player leaves and, on return, uses it to decide whether to bring the
 * player back to the garage. OnPause leads to GoToBackground or ComeBack, and neither touches the
 * player's record until the content has loaded. The timestamp under _timeKey is written even
 * before that, and read again by SetInitTimeNow.
 */
namespace Kestrune.Game.App;

// Going to the background, coming back, and quitting.
public sealed partial class BaseApplication
{
    private const string _timeKey = "unbiasedTimerComebackHome";

    private readonly Timestamp _timeStamp = new();

    /// <summary>A player who left a stage list open for long comes back to the garage.</summary>
    public void ResetComebackHomeByElaspedTime()
    {
        var rule = Model.Assets.dataConfig.comebackHome;
        if (!rule.enable || Model.Game.CurrentGameMode is not (GameMode.WorldHome or GameMode.ChallengeHome))
            return;
        // With a period of 30, an absence of exactly 30 minutes already counts. GoToBackground
        // writes the date compared here.
        if ((TrustedClock.Now - DateText.Parse(Model.User.dateLastLanched)).TotalMinutes >= rule.period)
            Manager.GameMode.Change(GameMode.Home);
    }

    protected override void OnPause(bool paused)
    {
        if (!HasRegistries)
            return;
        if (paused)
            GoToBackground();
        else
            ComeBack();
    }

    protected override void OnQuit()
    {
        if (HasRegistries)
            Timestamp.Write(_timeKey, _timeStamp.UnbiasedTimerEndTimestamp);
    }

    private void GoToBackground()
    {
        Timestamp.Write(_timeKey, _timeStamp.UnbiasedTimerEndTimestamp);
        if (Model.Game.CurrentGameMode is GameMode.Play or GameMode.Resume or GameMode.ContinueResume or GameMode.Restart)
            Manager.GameMode.Change(GameMode.Pause);
        if (!Manager.Asset.isLoaded)
            return;
        // Set before the save, so that the stored record holds it even if the process ends in the
        // background.
        Model.User.dateLastLanched = DateText.Moment(TrustedClock.Now);
        Manager.User.SaveDataToLocalStorage();
    }

    private void ComeBack()
    {
        if (!Manager.Asset.isLoaded)
            return;
        _timeStamp.SetInitTimeNow(_timeKey);
        ResetComebackHomeByElaspedTime();
    }
}
