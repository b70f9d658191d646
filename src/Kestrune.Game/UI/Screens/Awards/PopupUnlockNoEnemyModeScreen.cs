namespace Kestrune.Game.UI.Screens;

/// <summary>Tells that a fully upgraded car has opened the mode without an enemy for good.</summary>
public sealed class PopupUnlockNoEnemyModeScreen : DialogScreen
{
    public Label textInfo = null!;
    public Label textOk = null!;

    protected override void SetText()
    {
        Localization.SetText(textOk, TextGroup.general, "button-ok");
        Localization.SetText(textInfo, TextGroup.popup, "unlock-noenemymode");
    }
}
