namespace Kestrune.Game.UI.Screens;

/// <summary>A channel edition's sign-in. This edition never opens it, and nothing answers its two buttons.</summary>
public sealed class PopupHolvaneLogin : PopupScreen
{
    public Label textTitle = null!;
    public Label textDescription = null!;
    public Button btnDovrik = null!;
    public Button btnGlimmet = null!;

    public override void Show() => Show(OpenSpeed);

    public override void Hide() => Hide(CloseSpeed, isForce: false);

    protected override void SetText()
    {
        Localization.SetText(textTitle, TextGroup.popup, "popup-HolvaneTitle");
        Localization.SetText(textDescription, TextGroup.popup, "popup-HolvaneMes");
    }
}
