/*
 * Builds the side buttons and the gift, wheel and prize popups on one shared ScreenStack. Build
 * hands most of the results to View, while the wheel and status buttons are left without a View
 * field. Each button method fills in its screen's fields inside the callback passed to Screen.
 * SidePanel supplies the holder that slides in at a corner, and the button inside it is placed
 * with the same Spot.
 */
namespace Kestrune.Game.Scenes;

/// <summary>The look of the garage's side buttons and of what they open: gifts, the prize wheel and its prizes.</summary>
public static partial class GiftScreens
{
    private const float SideButtonSize = 124;

    public static void Build(ScreenStack screens, View view)
    {
        WheelButton(screens);
        StatusButton(screens);
        view.loginRewardSceen = GiftButton(screens);
        view.Notice = Notice(screens);
        view.signBoardScreen = SignBoard(screens);
        view.GachaWin = Wheel(screens);
        view.GachaSceenTip = Rules(screens);
        view.gachaCoinReward = CoinPrize(screens);
        view.gachaCatReward = CarPrize(screens);
        view.GachaReward = SongPrize(screens);

        view.TimeGift = Empty<PopupLimitedTimeGiftScreen>(screens);
        view.MusicFreeGift = Empty<PopupMusicFreePlayGiftScreen>(screens);
        view.NotEnoughGold = Empty<PopupNotEnoughGoldScreen>(screens);
        view.Waring = Empty<PopupWarningScreen>(screens);
    }

    /// <summary>
    /// The callback ignores the popup and adds nothing but a close button, so any other content of
    /// these windows has to come from T itself.
    /// </summary>
    private static T Empty<T>(ScreenStack screens) where T : PopupScreen, new() =>
        screens.Popup<T>(ScreenLayer.Dialog, 200, (_, window) => window.CloseButton());

    /// <summary>
    /// Centred and square. A button uses it as it stands, while SidePanel keeps the size and
    /// replaces the anchors and pivot. At the left corner the pivot is 0.78, so about 97 of the 124
    /// units lie to the left of it; at the right corner 0.22 mirrors this.
    /// </summary>
    private static Spot SideButton => At.Center(0, 0, SideButtonSize, SideButtonSize);

    /// <summary>Its pivot lies far enough inwards for the panel to be out of sight where it slides to.</summary>
    private static RectObject SidePanel(RectObject root, Vector2 corner) => root.Group("Container", SideButton with
    {
        AnchorMin = corner,
        AnchorMax = corner,
        Pivot = new(float.Lerp(0.78f, 0.22f, corner.X), 0.5f),
    });

    /// <summary>
    /// Searches the direct children of the button's visual by name, so the name must be the one
    /// given to HexButton; First throws when nothing matches.
    /// </summary>
    private static Image IconOf(ButtonParts button, string icon) =>
        button.Visual.Children.First(part => part.Name == icon).Require<Image>();

    private static void WheelButton(ScreenStack screens) =>
        screens.Screen<GachaButtonScreen>(ScreenLayer.SideButtons, (screen, root) =>
        {
            screen.container = SidePanel(root, Anchor.TopLeft);
            var button = screen.container.HexButton("wheel", Theme.Star, SideButton);
            (screen.buttonAD, screen.textCaption) = button;
            screen.imageAD = IconOf(button, "wheel");
            // The turning part hangs on the icon alone, so the button and caption stand still. At
            // 40 degrees a second a full turn takes 9 seconds.
            screen.imageAD.Owner.Add(new Whirl { DegreesPerSecond = 40 });
        });

    private static LoginRewardButtonScreen GiftButton(ScreenStack screens) =>
        screens.Screen<LoginRewardButtonScreen>(ScreenLayer.SideButtons, (screen, root) =>
        {
            screen.container = SidePanel(root, Anchor.TopLeft);
            var gift = screen.container.HexButton("gift", Theme.Coin, SideButton);
            (screen.buttonLoginReward, screen.textCaption) = gift;
            screen.imageGigt = IconOf(gift, "gift");
            // A group of its own lets the icon's alpha change without touching the button or its
            // caption.
            screen.imageGigt.Owner.Add<CanvasGroup>();

            screen.containerRight = SidePanel(root, Anchor.TopRight);
            var board = screen.containerRight.HexButton("calendar", Theme.Coin, SideButton);
            (screen.buttonSignBoard, screen.textSignBoard) = board;
            // The dot belongs to the button's visual and so follows it; 46 by 38 from the middle
            // is near the upper right of a square that reaches 62 each way.
            screen.dotSignBoard = board.Visual.Dot(At.Center(46, 38, 24, 24)).Owner;
        });

    private static void StatusButton(ScreenStack screens) =>
        screens.Screen<StatusButtonScreen>(ScreenLayer.SideButtons, (screen, root) =>
        {
            var button = root.Button(Theme.Quiet with { Shape = PlateShape.Hexagon }, At.TopRight(-24, -52, 84, 84));
            button.Visual.Icon("chart", At.Center(0, 0, 44, 44));
            // The menu's bg is a clear image laid into the visual, so the hexagon plate itself is
            // not what the menu holds as its background.
            screen.menu = new() { button = button.Button, bg = button.Visual.Add(new Image { Color = Color.Clear }) };
        });
}
