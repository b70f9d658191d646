/*
 * Builds the three popups that present a prize: coins, gems or items in CoinPrize, a car in
 * CarPrize and a song in SongPrize. Each returns the screen made by the stack, after its filling
 * function has stored the labels, pictures and buttons in it. They share a pattern of a glow
 * behind the prize and sparks from Celebrate, drawn before the prize so that it lies on top.
 * Pictures and buttons often have several variants in one place or in an array, and the order of
 * those arrays is part of what the screens rely on.
 */
namespace Kestrune.Game.Scenes;

public static partial class GiftScreens
{
    /// <summary>
    /// Pictures are loaded for car1 up to car8, so raising this number needs a picture for each
    /// added car.
    /// </summary>
    private const int Cars = 8;

    /// <summary>Sparks that fly whenever the window's contents appear.</summary>
    private static void Celebrate(RectObject parent, Color color, float y)
    {
        var sparks = parent.Sparks(color, At.Center(0, y, 0, 0), count: 60, reach: 480);
        // The settings are replaced by a changed copy, so the sparks start again each time their
        // object is enabled and need no call from the screen.
        sparks.Settings = sparks.Settings with { PlaysOnEnable = true };
    }

    private static PopupGachaCoinReward CoinPrize(ScreenStack screens) =>
        screens.Popup<PopupGachaCoinReward>(ScreenLayer.Prize, 660, (screen, window) =>
        {
            // Glow, sparks, medallion and picture all use this height, which keeps them centred on
            // one another.
            const float y = 60;
            var contents = window.Contents;
            // One backdrop each for coins, gems and items, in that order. The item backdrop has to
            // stay last, because the next statement puts the medallion into the last element.
            screen.settings = [Setting(Theme.Coin), Setting(Theme.Gem), Setting(Theme.Item)];
            ((RectObject)screen.settings[^1]).Medallion(Item.RUSH, Theme.Item, At.Center(0, y, 270, 270)).Owner.Destroy();
            screen.textTitle = window.Title();
            // This order does not run in step with the settings: sprites 0 and 1 belong to
            // settings 0 and 1, but the three item sprites 2 to 4 share setting 2.
            screen.sprite =
            [
                Resources.Load<Sprite>("pack-coins"), Resources.Load<Sprite>("pack-gem4"),
                Icons.Get(Item.RUSH), Icons.Get(Item.SHIELD), Icons.Get(Item.MAGNETIC),
            ];
            // Created after the backdrops, so it lies above their glows. It shows the coin pack
            // until another sprite is chosen.
            screen.spriteImage = contents.Picture(screen.sprite[0], At.Center(0, y, 350, 350));
            var amount = Theme.Hero with { Size = 64, Color = Color.White, Glow = 0.3f };
            screen.textRewardDes = contents.Text(amount, At.Center(0, -150, 620, 90));
            (screen.buttonGachaGread, screen.textGachaGread) = window.Button(Theme.Primary, y: -275);
            window.CloseButton();

            // Glow and sparks share one group, so activating a setting both shows its colour and
            // sets off its sparks.
            RectObject Setting(Color color)
            {
                var setting = contents.Group("Setting");
                setting.Glory(color, At.Center(0, y, 760, 760));
                Celebrate(setting, color, y);
                return setting;
            }
        });

    private static PopupGachaCarReward CarPrize(ScreenStack screens) =>
        screens.Popup<PopupGachaCarReward>(ScreenLayer.Prize, 700, (screen, window) =>
        {
            var contents = window.Contents;
            window.Band.Accent = Theme.Star;
            contents.Glory(Theme.Star, At.Center(0, 80, 800, 800));
            Celebrate(contents, Theme.Star, 80);
            screen.textTitle = window.Title();
            // A lazy sequence of the names car1 to car8. The collection expression below runs
            // through it once and pairs each name with its picture.
            var cars = Enumerable.Range(1, Cars).Select(number => $"car{number}");
            screen.carIconMenu =
                [.. cars.Select(car => new CarIconMenu(car, Resources.Load<Sprite>(ContentNames.CarPicture(car))))];
            // Starts without a picture; the sprite has to come from carIconMenu once the car is
            // known.
            screen.imageCar = contents.Picture(null, At.Center(0, 85, 600, 375));
            var name = Theme.Title with { Color = Theme.Star, Spacing = 0.12f };
            screen.textCarName = contents.Text(name, At.Center(0, -125, 620, 80));
            screen.textSpeedTips = contents.Text(Theme.Body with { Size = 30 }, At.Center(0, -194, 640, 64));
            // The position in the array decides the role: 0 is the right half, 1 the quieter left
            // half, and 2 a single button for the whole width. The halves meet at x 0, and the
            // third lies across them, so it cannot be shown along with the pair.
            screen.buttonMenuType =
            [
                Choice(window.Button(Theme.Primary, y: -300, x: 160, width: 320)),
                Choice(window.Button(Theme.Quiet, y: -300, x: -160, width: 320)),
                Choice(window.Button(Theme.Primary, y: -265)),
            ];

            // Here select is the button's own object, so switching it shows or hides the entire
            // button, unlike a palette swatch, where it is just the marker.
            static ButtonMenuColor Choice(ButtonParts parts) =>
                new() { button = parts.Button, bg = parts.Face, notPurchased = parts.Label, select = parts.Button.Owner };
        });

    private static PopupGachaReward SongPrize(ScreenStack screens) =>
        screens.Popup<PopupGachaReward>(ScreenLayer.Prize, 760, (screen, window) =>
        {
            var contents = window.Contents;
            window.Band.Accent = Theme.Challenge;
            contents.Glory(Theme.Challenge, At.Center(0, 105, 820, 820));
            Celebrate(contents, Theme.Challenge, 105);
            screen.textTitle = window.Title();
            // The cover is centred at y 105 like the glow and the sparks, so the three have to be
            // moved together.
            SongCover(screen, contents.Group("Cover", At.Center(0, 105, 330, 330)));

            // The titles bring a wide spacing of their own, most of which is taken back here.
            var (title, artist) = (Theme.SongTitle with { Size = 46, Spacing = -0.64f }, Theme.Caption with { Spacing = -0.05f });
            screen.textSoundTitle = contents.Text(title, At.Center(0, -115, 640, 62));
            screen.textSoundArtist = contents.Text(artist, At.Center(0, -165, 600, 38));
            var stars = Theme.Number with { Size = 28, Color = Theme.Star };
            screen.textSoundLV = contents.Text(stars, At.Center(0, -214, 400, 40));

            (screen.buttonBuySound, screen.textBuy) = window.Button(Theme.Primary, y: -315);
            (screen.buttonGacha, screen.textGacha) = window.Button(Theme.Primary, y: -315);
            (screen.buttonLook, screen.textLook) = window.Button(Theme.Primary, y: -315);
            (screen.buttonBuyObj, screen.buttonGachaObj) = (screen.buttonBuySound.Owner, screen.buttonGacha.Owner);
            // All three buttons lie at y -315, so more than one active object here would stack
            // them. They are all left active, and the stored objects are the means to pick one.
            screen.buttonLookObj = screen.buttonLook.Owner;
            window.CloseButton();
        });

    private static void SongCover(PopupGachaReward screen, RectObject cover)
    {
        // Has no picture yet and is created first, so the shading, border, texts and buttons all
        // lie above it.
        screen.CoverImg = cover.Picture(null, At.Fill());
        // Darkens the lowest 110 of the cover, strongest at the bottom edge, so that the number in
        // the corner stays readable on a bright picture.
        cover.Wash(Theme.Night.WithAlpha(0.85f), At.Across(Anchor.Bottom, 55, 110), Anchor.Bottom);
        cover.Outline(Color.White, At.Fill(), PlateShape.Square, line: 3, glow: 14);
        screen.textCover = cover.Text(Theme.Number with { Size = 56 }, At.BottomLeft(20, 44, 120, 72));
        // Negative offsets let the badge hang over the cover's upper left corner.
        screen.textSub30 = cover.Badge(Theme.Gem, At.TopLeft(-50, -34, 220, 60));

        var look = Theme.Outlined with { Shape = PlateShape.Hexagon, Body = 0.85f, Glow = 12 };
        // Play and stop share one place and one look, so the pair reads as a single button that
        // changes its icon when the screen swaps them.
        screen.buttonTryPlaySound = cover.IconButton("play", At.BottomRight(36, 20, 104, 104), look);
        screen.buttonTryStopSound = cover.IconButton("stop", At.BottomRight(36, 20, 104, 104), look);
    }
}
