namespace Kestrune.Playtest;

// The prize wheel, by pointer.
public sealed partial class TestGame
{
    /// <summary>Opens the wheel from the garage.</summary>
    public GachaScreen OpenWheel()
    {
        Tap(Screen<GachaButtonScreen>().buttonAD);
        Until("the wheel is open", () => View.GachaWin.containerContents!.IsActive);
        return View.GachaWin;
    }

    /// <summary>Watches the open wheel's video, and returns as the light starts to run.</summary>
    public void StartSpin()
    {
        UntilVideoIsReady();
        Tap(View.GachaWin.videoLotteryBtn);
        WatchVideo();
        Until("the light runs", () => View.GachaWin.isOpenGacha);
    }
}
