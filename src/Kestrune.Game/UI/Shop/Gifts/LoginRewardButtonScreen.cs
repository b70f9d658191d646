/*
 * Holds two garage buttons: one opens the daily notice through a routine, the other opens the
 * sign-in board directly. The two timed popups push their state here, calling SetEnableImg to
 * start or stop the gift's blinking and ShowSignBoardState once a claim or a timer check may have
 * changed the board.
 */
namespace Kestrune.Game.UI.Shop;

/// <summary>The garage's gift button and, until the sign-in board is finished, the board's button opposite.</summary>
public sealed class LoginRewardButtonScreen() : SideButtonScreen(y: -320)
{
    private const float BlinkSeconds = 0.7f;

    public Button buttonLoginReward = null!;
    public Image imageGigt = null!;
    public Label textCaption = null!;
    public Button buttonSignBoard = null!;
    public Label textSignBoard = null!;
    public SceneObject dotSignBoard = null!;

    /// <summary>Whether the gift icon is blinking.</summary>
    public bool isGigtRad { get; private set; }

    public override void Register()
    {
        Bind(buttonLoginReward, () => App.Manager.Notice.StartRoutine(App.Manager.Notice.OpenDaily()));
        Bind(buttonSignBoard, () => App.View.signBoardScreen.Show(PopupScreen.OpenSpeed));
    }

    public override void Show()
    {
        base.Show();
        ShowSignBoardState();
        MainMunuHomeScreen.StartGiftCheck();
    }

    public void SetEnableImg(bool isEnable)
    {
        isGigtRad = isEnable;
        if (isEnable)
            ScreenUtil.EnableBlinkOutline(imageGigt.Owner, loop: true, BlinkSeconds);
        else
            ScreenUtil.DisableBlinkOutline(imageGigt.Owner);
    }

    /// <summary>
    /// The button goes by the stored day counter and the dot by the board's timer, so this must run
    /// again after either changes; Show also calls it to catch up.
    /// </summary>
    public void ShowSignBoardState()
    {
        buttonSignBoard.Owner.SetActive(!PopupSignBoardScreen.IsFinished);
        dotSignBoard.SetActive(App.View.signBoardScreen.IsDue);
    }

    protected override void SetText()
    {
        Localization.SetText(textCaption, TextGroup.notice, "side-button");
        Localization.SetText(textSignBoard, TextGroup.signBoard, "side-button");
    }
}
