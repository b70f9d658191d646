/*
 * Keeps two buttons in step with the screen: both are hidden from Generate until Show, and record
 * mode leaves them hidden.
 */
namespace Kestrune.Game.UI.Screens;

/// <summary>The garage's settings button and, in test mode, the button of the advert service's test suite.</summary>
public sealed class SettingButtonScreen : BasicScreen
{
    public ButtonMenu menu = null!;
    public ButtonMenu testSuilt = null!;

    public override void Generate() => ShowButtons(false);

    public override void Register()
    {
        BindGuarded(menu.button, () => App.Manager.Popup.Open(PopupMode.Setting));
        // With a mediation of another type the cast gives null, and the press does nothing.
        Bind(testSuilt.button, () => (App.Manager.Ad.mediation as RavoMediation)?.ShowTestSuit());
    }

    public override void Show()
    {
        base.Show();
        ShowButtons(!App.Model.Game.isRecordMode);
    }

    public override void Hide()
    {
        base.Hide();
        ShowButtons(false);
    }

    private void ShowButtons(bool isShown)
    {
        menu.button.Owner.SetActive(isShown);
        // Needs both conditions, so it never appears without the settings button beside it.
        testSuilt.button.Owner.SetActive(isShown && BrindlecoveLogger.TestLoggerReady);
    }
}
