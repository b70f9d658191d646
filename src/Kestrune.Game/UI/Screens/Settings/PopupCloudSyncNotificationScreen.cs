/*
 * Asks for or reports on a cloud save or restore, with one popup for all modes. Show stores the
 * mode and the time of the last save before it opens, because SetData derives the message and the
 * number of buttons from them. OK closes unforced, while the back key goes through ForceClose and
 * so counts as a cancel. Nothing is saved or loaded here.
 */
namespace Kestrune.Game.UI.Screens;

/// <summary>Asks before a cloud save or restore and tells how it went. A forced close means that the player cancelled.</summary>
public sealed class PopupCloudSyncNotificationScreen : PopupScreen, IBackKey
{
    private const string Break = "\r\n";
    private const string BlankLine = Break + Break;

    public Label textInfo = null!;
    public Button buttonOk = null!;
    public Label textOk = null!;
    public Label textCancel = null!;

    private string _lastSavedTime = "";

    public CloudSyncMode Mode { get; private set; }

    /// <summary>
    /// Built on each read, so it follows both the current language and the time given to the latest
    /// Show.
    /// </summary>
    private string LastSaved =>
        $"{Text("last-saved-time")}{Break}<style=regular><color=#8a8a8a><size=70%>{_lastSavedTime}</size></color></style>";

    public override void Register()
    {
        base.Register();
        Bind(buttonOk, () => Hide(CloseSpeed, isForce: false));
        HoldBackKey(this);
    }

    public void Show(CloudSyncMode mode, string lastSavedTime)
    {
        (Mode, _lastSavedTime) = (mode, lastSavedTime);
        IsDataDirtyFlag = true;
        Show(OpenSpeed);
    }

    /// <summary>
    /// The speed asked for is ignored; the popup opens at OpenSpeed.
    /// </summary>
    public override void Show(float timeScale) => base.Show(OpenSpeed);

    public bool PressBackKey() => UnlessBlocked(ForceClose);

    public void SetTwoButton() => SetButtons(isPair: true);

    public void SetOneButton() => SetButtons(isPair: false);

    protected override void SetData()
    {
        // These three modes ask a question and need a way to decline; the others only report, so
        // OK alone will do.
        if (Mode is CloudSyncMode.SaveNomal or CloudSyncMode.SaveOverwrite or CloudSyncMode.LoadNomal)
            SetTwoButton();
        else
            SetOneButton();
        Localization.SetText(textInfo, Message());
    }

    /// <summary>A lone button is as wide as the other popups' buttons; two share the row.</summary>
    private void SetButtons(bool isPair)
    {
        buttonClose!.Owner.SetActive(isPair);
        var ok = (RectObject)buttonOk.Owner;
        // Only the width changes; the height is carried over from the current size.
        ok.SizeDelta = ok.SizeDelta with { X = isPair ? Theme.PairedButtonWidth : Theme.ButtonWidth };
    }

    protected override void SetText()
    {
        Localization.SetText(textOk, TextGroup.general, "button-ok");
        Localization.SetText(textCancel, TextGroup.general, "button-cancel");
    }

    private static string Text(string id) => Localization.GetData(TextGroup.cloud, id);

    /// <summary>
    /// Overwriting and loading also show when the last save was made, so that the player can judge
    /// what would be replaced. A mode with no line of its own falls to the general data error, so a
    /// new mode needs one here and, if it asks a question, a place in SetData's test.
    /// </summary>
    private string Message() => Mode switch
    {
        CloudSyncMode.SaveNomal => Text("title-data-save") + BlankLine + Text("data-save") + Break,
        CloudSyncMode.SaveOverwrite => Text("title-data-save") + BlankLine + Text("data-save-overwrite") + BlankLine + LastSaved,
        CloudSyncMode.SaveSuccess => Text("title-data-save") + BlankLine + Text("data-save-success") + Break,
        CloudSyncMode.LoadNoData => Text("title-data-load") + BlankLine + Text("no-data") + Break,
        CloudSyncMode.LoadDataSuccess => Text("title-data-load-Success") + Break,
        CloudSyncMode.LoadNomal => Text("title-data-load") + BlankLine + Text("data-load") + BlankLine + LastSaved,
        CloudSyncMode.NotAuthenticated => Text("not-authenticated-android") + Break,
        CloudSyncMode.Internet => Text("internet-error") + Break,
        _ => Text("data-error") + Break,
    };
}
