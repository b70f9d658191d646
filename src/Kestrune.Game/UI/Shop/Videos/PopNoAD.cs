namespace Kestrune.Game.UI.Shop;

/// <summary>Says for a second that there is no video, or no reward for it.</summary>
public sealed class PopNoAD : PopupScreen
{
    private const float SecondsShown = 1;
    private const float CallbackDelay = 0.2f;

    public Label textInfo = null!;

    private Action? hideCallback;

    /// <param name="callback">Called once the message has gone. It replaces that of a message still showing.</param>
    public void Show(Action? callback)
    {
        Show(OpenSpeed);
        hideCallback = callback;
        SetText();
        StartRoutine(HideSoon());
    }

    protected override void SetText() => Localization.SetText(textInfo, TextGroup.general, "NOAD");

    private IEnumerator HideSoon()
    {
        yield return Wait.Seconds(SecondsShown);
        Hide(CloseSpeed, isForce: true);
        yield return Wait.Seconds(CallbackDelay);
        (var callback, hideCallback) = (hideCallback, null);
        callback?.Invoke();
    }
}
