namespace Kestrune.Game.UI.Screens;

/// <summary>A channel edition's invitation to the publisher's page. This edition never opens it.</summary>
public sealed class PopupQuellinGeneralizeScreen : PopupScreen
{
    public Label textButton = null!;
    public Button okButton = null!;

    public override void Register()
    {
        base.Register();
        Bind(okButton, OpenPage);
    }

    protected override void SetText() => Localization.SetText(textButton, TextGroup.general, "Quellin-MoreInfo");

    private void OpenPage()
    {
        container?.SetActive(false);
        if (BuildSettings.Current.PublisherUrl is { Length: > 0 } address)
            UrlOpener.Open(address);
    }
}
