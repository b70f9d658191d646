namespace Kestrune.Playtest;

// Ending the game at a chosen moment, as a crash or a pulled plug would.
public sealed partial class TestGame
{
    /// <summary>Sits through the video that has been asked for, claims it, and steps only until <paramref name="moment"/>.</summary>
    public void WatchVideoUntil(string what, Func<bool> moment)
    {
        var clip = UntilClip();
        Until("the video has run out", () => clip.IsFinished);
        Session.Tap(HitTest.ScreenRect(clip.ClaimButton).Center);
        Session.Until(what, moment, seconds: 5);
    }

    /// <summary>Ends the game without quitting, and launches it again on what it had stored.</summary>
    public void KillAndRelaunch()
    {
        Session.Kill();
        Restart();
    }
}
