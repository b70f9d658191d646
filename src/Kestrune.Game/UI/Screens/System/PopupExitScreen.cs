/*
 * Turns OK into a quit request and Cancel into a hide. Show opens the popup and, 0.4 seconds
 * later, a routine sets the time scale to 0. Hide puts the scale back to 1 and ends that routine.
 */
namespace Kestrune.Game.UI.Screens;

/// <summary>Asks whether to quit, and freezes the game while it waits.</summary>
public sealed class PopupExitScreen : DialogScreen
{
    private static readonly Wait UntilOpen = Wait.Seconds(0.4f);

    public Label textInfo = null!;
    public Label textOk = null!;
    public Label textCancel = null!;
    public Button buttonOk = null!;
    public Button buttonCancel = null!;

    public override void Register()
    {
        base.Register();
        Bind(buttonOk, Runtime.Current.RequestQuit);
        Bind(buttonCancel, Hide);
    }

    public override void Show()
    {
        base.Show();
        StartRoutine(UntilOpen.Then(() => GameTime.Scale = 0));
    }

    public override void Hide(float timeScale, bool isForce)
    {
        base.Hide(timeScale, isForce);
        GameTime.Scale = 1;
        // Cancels a freeze still waiting: without this, closing within 0.4 seconds would let it
        // stop time after the popup had gone.
        StopAllRoutines();
    }

    protected override void SetText()
    {
        Localization.SetText(textOk, TextGroup.general, "button-ok");
        Localization.SetText(textCancel, TextGroup.general, "button-cancel");
        Localization.SetText(textInfo, TextGroup.popup, "exit");
    }
}
