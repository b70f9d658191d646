namespace Kestrune.Game.UI.Screens;

/// <summary>Closes the guided tour of the home screens.</summary>
public sealed class PopupMandatoryTutorial : PopupScreen, IBackKey
{
    public Label textTitle = null!;
    public Label textMessage = null!;
    public Label textButtonOk = null!;

    public override void Register()
    {
        base.Register();

        // The stage list is shown right after this popup, and would otherwise get the back key although it lies beneath.
        var hold = StartRoutine(Wait.EndOfFrame.Then(() => HoldBackKey(this)));
        OnRelease(hold.Stop);
    }

    public bool PressBackKey() => UnlessBlocked(ForceClose);

    public override void Show(float timeScale)
    {
        base.Show(timeScale);
        AnalysticsManager.Instance.SendTutotialEventSource("Tutorial_8");
        container?.SetActive(true);
        Preferences.Plain.SetInt(SharedKeys.GuideEnded, 1);
    }

    public override void Hide()
    {
        Hide(CloseSpeed, isForce: false);
        container?.SetActive(false);
    }

    protected override void SetText()
    {
        Localization.SetText([textTitle, textMessage], TextGroup.tutorial, "coerceStepComp");
        Localization.SetText(textButtonOk, TextGroup.general, "button-ok");
    }
}
