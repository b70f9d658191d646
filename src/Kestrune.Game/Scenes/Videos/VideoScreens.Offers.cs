/*
 * Lays out the home screen's video button and the two popups for a player short of gems or coins.
 * Each method hands ScreenStack a callback that creates the widgets and stores them in the
 * screen's fields, through which the screen reaches them later. The gem popup sets two cards from
 * Choice side by side, while the coin popup has a single offer.
 */
namespace Kestrune.Game.Scenes;

// Offers of coins and gems.
public static partial class VideoScreens
{
    private static readonly TextLook Shortage = Theme.Title with { Size = 50 };

    private static ADButtonScreen HomeVideo(ScreenStack screens) =>
        screens.Screen<ADButtonScreen>(ScreenLayer.SideButtons, (screen, root) =>
        {
            // The container starts at HiddenPosition, which is therefore measured as TopRight does
            // it: x to the right edge, y to the middle.
            var (x, y) = (ADButtonScreen.HiddenPosition.X, ADButtonScreen.HiddenPosition.Y);
            screen.container = root.Group("Container", At.TopRight(x, y, 150, 124));
            var resting = Theme.Outlined.In(Theme.Rule) with { Shape = PlateShape.Hexagon };
            var button = screen.container.Button(resting, At.Center(0, 0, 124, 124));
            screen.buttonAD = button.Button;
            button.Visual.Icon("clock", At.Center(0, 16, 42, 42), Theme.Mist);
            screen.textTime = button.Visual.Text(Theme.Caption with { Size = 20, Spacing = 0 }, At.Center(0, -22, 92, 28));

            // Offer and refusal are added after the clock and the time, and so lie over them; each
            // is its own group, to be shown or hidden whole.
            var offer = button.Visual.Group("Offer");
            offer.Plate(Theme.Ground, At.Fill(), PlateShape.Hexagon);
            offer.Outline(Theme.Star, At.Fill(), PlateShape.Hexagon, glow: 14);
            screen.textReward = offer.Text(Theme.Number with { Size = 28, Color = Theme.Coin }, At.Center(0, 14, 94, 36));
            screen.textFree = offer.Text(Theme.Action with { Size = 20, Color = Theme.Star }, At.Center(0, -18, 90, 28));
            screen.imageEnable = offer;

            var refusal = button.Visual.Group("Refusal");
            screen.textGet = refusal.Text(Theme.Caption, At.Fill(14));
            screen.imageDisable = refusal;
            screen.imageAD = button.Visual.Plate(Color.White.WithAlpha(0.3f), At.Fill(), PlateShape.Hexagon);
            // The button made its hover light before the icon, the offer and the refusal were
            // added, so it would lie beneath them. The last sibling index brings it back to the
            // front.
            button.Button.Owner.GetInChildren<HoverLight>()!.light.SiblingIndex = button.Visual.Children.Count - 1;
        });

    private static PopupNotEnoughGemScreen GemShortfall(ScreenStack screens) =>
        screens.Popup<PopupNotEnoughGemScreen>(ScreenLayer.Shortfall, 660, (screen, window) =>
        {
            window.Band.Accent = Theme.Gem;
            screen.textInfo = window.Contents.Text(Shortage, At.Top(0, -52, 620, 76));
            // Two cards of 316 and a gap of 24 take 656 of the row's 680.
            var choices = window.Contents.Row(At.Center(0, -50, 680, 470), spacing: 24);
            (screen.groupBuy, screen.textBuy, (screen.buttonBuy, screen.textPrice)) = Choice(choices, "gem1", Theme.Primary);
            (screen.groupAd, screen.textAd, (screen.buttonGet, screen.textWatchAd)) = Choice(choices, "gem3", Theme.Outlined);
            window.CloseButton();
        });

    /// <summary>A card that says what is to be had, over the button that gets it.</summary>
    private static (RectObject Card, Label Offer, ButtonParts Button) Choice(RectObject row, string heap, ButtonLook look)
    {
        var card = row.Plate(Theme.Night.WithAlpha(0.8f), At.Center(0, 0, 316, 470), PlateShape.Square).RectObject;
        card.Outline(Theme.Gem.WithAlpha(0.6f), At.Fill(), PlateShape.Square, line: 2);
        card.Wash(Theme.Gem.WithAlpha(0.6f), At.Top(0, -125, 312, 246));
        card.Heap(heap, At.Top(0, -120, 230, 230));
        var offer = card.Text(Theme.Body with { Size = 38 }, At.Center(0, -52, 284, 110));
        // Callers can unpack the last element straight into a control and a caption, through the
        // Deconstruct of ButtonParts.
        return (card, offer, card.Button(look, At.Bottom(0, 66, 272, 84)));
    }

    private static PopupNotEnoughGoldWatchVideoScreen CoinShortfall(ScreenStack screens) =>
        screens.Popup<PopupNotEnoughGoldWatchVideoScreen>(ScreenLayer.Shortfall, 680, (screen, window) =>
        {
            window.Contents.Group("Goods", At.Center(0, 80, 0, 0)).Treasure(hasCoins: true, hasGems: false, size: 310);
            screen.textInfo = window.Contents.Text(Shortage, At.Top(0, -52, 620, 76));
            // This is the sentence above the button, not its caption, which goes to
            // textButtonFreeBuy.
            screen.textBuy = window.Question(y: -135);
            (screen.buttonFreeBuy, screen.textButtonFreeBuy) = window.Button(Theme.Primary, y: -275);
            window.CloseButton();
        });
}
