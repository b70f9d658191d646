/*
 * Builds the pause menu, the offer to continue after a failure and the countdown before the run
 * goes on. Each method registers a popup with the stack and passes a callback that creates the
 * widgets and stores them in the screen's fields. Only the countdown is also handed to the view.
 * Offer builds the two matching halves of the continue popup.
 */
namespace Kestrune.Game.Scenes;

/// <summary>The look of the popups that interrupt a run.</summary>
public static class BreakScreens
{
    private const float OfferSize = 290;

    public static void Build(ScreenStack screens, View view)
    {
        Pause(screens);
        Continue(screens);
        view.Ready = Ready(screens);
    }

    private static void Pause(ScreenStack screens) => screens.Popup<PauseScreen>(ScreenLayer.Window, 480, (screen, window) =>
    {
        screen.textTitle = window.Title();
        // Three buttons of 92 and two gaps of 26 need 328 of the 340, so a fourth button would not
        // fit.
        var column = window.Contents.Row(At.Center(0, -55, 440, 340), spacing: 26, Axis.Vertical);
        var row = At.Center(0, 0, 440, 92);
        (screen.buttonResume, screen.textResume) = column.Button(Theme.Primary, row);
        (screen.buttonRestart, screen.textRestart) = column.Button(Theme.Quiet, row);
        (screen.buttonHome, screen.textHome) = column.Button(Theme.Quiet, row);
    });

    private static void Continue(ScreenStack screens) => screens.Popup<ContinueScreen>(ScreenLayer.Window, 520, (screen, window) =>
    {
        window.Band.Accent = Theme.Danger;
        screen.textTitle = window.Title();

        var offers = window.Contents.Group("Offers", At.Center(0, 50, 0, 0));
        (screen.textCounter, screen.imageCounter, var coins) = Offer(offers, Theme.Primary, "restart", x: -165);
        (screen.buttonContinue, screen.textPrice) = coins;
        (screen.textCounterForAd, screen.imageCounterForAd, var video) = Offer(offers, Theme.Outlined with { Glow = 22 }, "film", x: 165);
        (screen.buttonContinueForAd, screen.textWatchAd) = video;

        // The centre caption only repeats the title, so it stands on end as a faint divider between the two offers.
        var divider = Theme.Caption with { Size = 17, Color = Theme.Mist.WithAlpha(0.45f), Spacing = 0.45f };
        // Turned by 90 degrees, the text's width becomes its height, which is why it is as long as
        // an offer. It stands in the gap of 40 that the offers leave: they are 290 wide with their
        // middles at -165 and 165, so they end at -20 and start again at 20.
        screen.textCenter = offers.Text(divider, At.Center(0, -81.9f, OfferSize, 24));
        screen.textCenter.Owner.LocalEuler = new Vector3(0, 0, 90);

        var foot = At.Bottom(0, 120, 380, 84);
        // The skip button and the give-up button share this spot, so they lie on top of each other
        // if both are shown.
        var skip = window.Container.Button(Theme.Bare, foot);
        screen.buttonSkip = skip.Button;
        screen.imageWait = skip.Visual.Bar(Theme.Mist, At.Center(-24, 0, 200, 10));
        skip.Visual.Icon("right", At.Center(110, 0, 40, 40), Theme.Mist);
        (screen.buttonGiveup, screen.textGiveup) = window.Container.Button(Theme.Quiet, foot);
    });

    /// <summary>A large hexagon inside the counter that places it.</summary>
    private static (Label Counter, Image Ring, ButtonParts Button) Offer(RectObject offers, ButtonLook look, string icon, float x)
    {
        // The ring and the button are children of the counter's text and take their size from it,
        // so moving or hiding the counter does the same to the whole offer. The negative inset
        // puts the ring 12 outside the button on each side.
        var counter = offers.Text(Theme.Number, At.Center(x, -81.9f, OfferSize, OfferSize));
        var ring = counter.RectObject.Outline(Color.White, At.Fill(-12), PlateShape.Hexagon, line: 5);
        var button = counter.RectObject.Button(look with { Shape = PlateShape.Hexagon }, At.Fill());
        button.Visual.Icon(icon, At.Center(0, 42, 92, 92), look.Text);
        button.Label.RectObject.Place(Anchor.Center, new Vector2(0, -46), new Vector2(210, 60));
        return (counter, ring, button);
    }

    private static PopupReadyScreen Ready(ScreenStack screens) => screens.Popup<PopupReadyScreen>(ScreenLayer.Window, 220, (screen, window) =>
    {
        // The road must stay in view: the run goes on the moment the count ends.
        window.RemoveBackdrop();
        window.Band.Alpha = 0.55f;
        var dial = At.Center(0, 0, 280, 280);
        window.Contents.Outline(Color.White.WithAlpha(0.15f), dial, PlateShape.Hexagon, line: 10);
        // This ring lies exactly over the faint one, which still marks the full circuit where the
        // coin-coloured ring is not drawn.
        screen.imageCounter = window.Contents.Outline(Theme.Coin, dial, PlateShape.Hexagon, line: 10);
        screen.textCounter = window.Contents.Text(Theme.Hero with { Size = 150, Color = Color.White }, dial);
    });
}
