using Kestrune.Desktop;

namespace Kestrune.Playtest;

// Rewarded videos.
public sealed partial class TestGame
{
    /// <summary>True from the start of a video until the game is back.</summary>
    public bool IsInVideo => Session.Adverts.Clip is not null || !EventSystem.Current.Enabled;

    /// <summary>For a moment after a show the game still believes in the video that it has used up, so both are asked.</summary>
    public void UntilVideoIsReady(double seconds = 30) => Until(
        "a video is ready", () => Manager.Ad.IsReady() && BrindlecoveAdManagers.Instance.IsRewardedVideoAdReady, seconds);

    /// <summary>Sits through the video that has been asked for, claims its reward and waits until the game is back.</summary>
    public void WatchVideo()
    {
        var clip = UntilClip();
        Until("the video has run out", () => clip.IsFinished);
        LeaveVideo(clip.ClaimButton);
    }

    /// <summary>Sits through the video that has been asked for and leaves it on the screen, its reward earned and not claimed.</summary>
    public void WatchVideoToItsEnd()
    {
        var clip = UntilClip();
        Until("the video has run out", () => clip.IsFinished);
        Idle(0.5);
    }

    /// <summary>Closes the video that has been asked for before its end, and waits until the game is back.</summary>
    public void CloseVideoEarly() => LeaveVideo(UntilClip().CloseButton);

    public void UntilVideoIsOver() => Until("the game is back from the video", () => !IsInVideo);

    private HouseClip UntilClip()
    {
        Until("a video plays", () => Session.Adverts.Clip is not null, seconds: 5);
        return Session.Adverts.Clip!;
    }

    private void LeaveVideo(RectObject button)
    {
        Session.Tap(HitTest.ScreenRect(button).Center);
        UntilVideoIsOver();
    }
}
