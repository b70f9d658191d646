/*
 * Asks for a rating and stores that the player has answered. Both buttons and the close button go
 * through Dismiss, so declining and rating are recorded alike; Rate then opens the store page as
 * well.
 */
namespace Kestrune.Game.UI.Screens;

/// <summary>Asks the player to rate the game on its store page.</summary>
public sealed class PopupRrateScreen : PopupScreen
{
    public Label textTitle = null!;
    public Label textDescription = null!;
    public Label textBtnRate = null!;
    public Label TextBtnLater = null!;
    public Button btnRate = null!;
    public Button btnLater = null!;

    private static string androidAndIOSRateURL => BuildSettings.Current.RateUrl;

    /// <summary>Remembers that the player has rated or declined.</summary>
    public static void MarkAnswered() => Preferences.Plain.SetInt("rateScreen", 3);

    public override void Register()
    {
        Bind(buttonClose!, Dismiss);
        Bind(btnLater, Dismiss);
        Bind(btnRate, Rate);
    }

    public override void Show() => Show(OpenSpeed);

    /// <summary>
    /// Hiding alone records no answer; Dismiss adds that.
    /// </summary>
    public override void Hide() => Hide(CloseSpeed, isForce: false);

    protected override void SetText()
    {
        Localization.SetText(textTitle, TextGroup.rate, "Rate-Title");
        Localization.SetText(textDescription, TextGroup.rate, "Rate-Description");
        Localization.SetText(textBtnRate, TextGroup.rate, "Rate-us");
        Localization.SetText(TextBtnLater, TextGroup.rate, "Rate-later");
    }

    private void Dismiss()
    {
        Hide();
        MarkAnswered();
    }

    private void Rate()
    {
        // Comes before the address is tested, so the popup closes and the answer is stored even in
        // a build with an empty rate address.
        Dismiss();
        if (androidAndIOSRateURL.Length > 0)
            UrlOpener.Open(androidAndIOSRateURL);
    }
}
