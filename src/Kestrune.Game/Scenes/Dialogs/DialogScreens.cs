/*
 * Builds the popups for leaving the game, errors, cloud saves, the end of the tutorial, the
 * channel sign-in and a promotion, and hands each to the view. Every method follows one pattern:
 * the stack creates the popup on a layer, and a callback composes it from the window's helpers and
 * stores the widgets in the screen's fields. Text that is not set here is left to the screen.
 */
namespace Kestrune.Game.Scenes;

/// <summary>The look of the small popups that ask or tell one thing.</summary>
public static class DialogScreens
{
    /// <summary>The game's name is written the same in every language.</summary>
    private const string BrandName = "KESTRUNE";

    public static void Build(ScreenStack screens, View view)
    {
        view.Exit = Exit(screens);
        view.Error = Error(screens);
        view.CloudSyncNotification = Cloud(screens);
        view.mandatoryTutorial = TourEnd(screens);
        view.holvaneLogin = ChannelSignIn(screens);
        view.QuellinGeneralizeScreen = Promotion(screens);
    }

    /// <summary>
    /// The two buttons are 310 wide with their middles at -158 and 158, which leaves a gap of 6
    /// between them. The sign-in popup uses the same numbers.
    /// </summary>
    private static PopupExitScreen Exit(ScreenStack screens) => screens.Popup<PopupExitScreen>(ScreenLayer.Exit, 420, (screen, window) =>
    {
        window.Emblem("power", Theme.Coin);
        screen.textInfo = window.Question(y: 10);
        (screen.buttonCancel, screen.textCancel) = window.Button(Theme.Quiet, y: -140, x: -158, width: 310);
        (screen.buttonOk, screen.textOk) = window.Button(Theme.Primary, y: -140, x: 158, width: 310);
        window.CloseButton();
    });

    private static PopupErrorScreen Error(ScreenStack screens) => screens.Popup<PopupErrorScreen>(ScreenLayer.Toast, 300, (screen, window) =>
    {
        window.Band.Accent = Theme.Danger;
        window.Emblem("warning", Theme.Danger);
        // An error has nothing to choose, so there is a close button but no row of answers, and
        // the text can sit low under the emblem.
        screen.textInfo = window.Question(y: -60);
        window.CloseButton();
    });

    private static PopupCloudSyncNotificationScreen Cloud(ScreenStack screens) =>
        screens.Popup<PopupCloudSyncNotificationScreen>(ScreenLayer.Dialog, 600, (screen, window) =>
        {
            window.Emblem("cloud", Theme.Coin);
            screen.textInfo = window.Message(y: -10, height: 350);
            // The row places the buttons, so both can use one spot that gives just their size. The
            // quiet one is the screen's buttonClose, and no separate close button is added.
            var buttons = window.Contents.Row(At.Center(0, -250, 640, 92), spacing: 6, Axis.Horizontal);
            var place = At.Center(0, 0, Theme.PairedButtonWidth, 92);
            (screen.buttonClose, screen.textCancel) = buttons.Button(Theme.Quiet, place);
            (screen.buttonOk, screen.textOk) = buttons.Button(Theme.Primary, place);
        });

    private static PopupMandatoryTutorial TourEnd(ScreenStack screens) =>
        screens.Popup<PopupMandatoryTutorial>(ScreenLayer.Dialog, 560, (screen, window) =>
        {
            window.Emblem("flag", Theme.Coin);
            screen.textTitle = window.TitleUnderEmblem();
            // The single button below serves as buttonClose, so the player leaves this popup by
            // confirming it.
            screen.textMessage = window.Message(y: -40, height: 190);
            (screen.buttonClose, screen.textButtonOk) = window.Button(Theme.Primary, y: -210);
        });

    private static PopupHolvaneLogin ChannelSignIn(ScreenStack screens) =>
        screens.Popup<PopupHolvaneLogin>(ScreenLayer.Dialog, 520, (screen, window) =>
        {
            window.Emblem("cloud", Theme.Coin);
            screen.textTitle = window.TitleUnderEmblem();
            // The labels of the two buttons below are names and are written here. The screen gets
            // the buttons but not their labels, so it has no field through which to translate
            // them.
            screen.textDescription = window.Message(y: -40);
            (screen.btnDovrik, var dovrik) = window.Button(Theme.Outlined, y: -190, x: -158, width: 310);
            (screen.btnGlimmet, var glimmet) = window.Button(Theme.Outlined, y: -190, x: 158, width: 310);
            (dovrik.Text, glimmet.Text) = ("DOVRIK", "GLIMMET");
            window.CloseButton();
        });

    private static PopupQuellinGeneralizeScreen Promotion(ScreenStack screens) =>
        screens.Popup<PopupQuellinGeneralizeScreen>(ScreenLayer.Dialog, 500, (screen, window) =>
        {
            // The page is the makers' own, so the popup wears their kestrel and name.
            window.Contents.Glory(Theme.Coin, At.Center(0, 110, 760, 760));
            window.Contents.Picture(LoaderScene.Emblem(), At.Center(0, 120, 360, 288)).Owner.Add<Arrival>();
            // The name is passed in as fixed text, and no field of the screen refers to it.
            window.Contents.Text(Theme.Title with { Spacing = 0.2f }, At.Center(0, -70, 560, 84), BrandName);
            (screen.okButton, screen.textButton) = window.Button(Theme.Primary, y: -190);
            window.CloseButton();
        });
}
