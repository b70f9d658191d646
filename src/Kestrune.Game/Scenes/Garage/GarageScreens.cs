/*
 * Assembles the garage's user interface. Build is the entry point: it creates the car panel, the
 * colour palette, the upgrade popup and the status page, gives each a method that fills it, and
 * leaves the results in the View. The filling methods all work alike, adding widgets under the
 * root or window they receive and writing references into the screen object. Palette and Upgrade
 * delegate their repeated pieces to Swatch and Level, and Menu packs a finished button for the
 * screens that want a ButtonMenu.
 */
namespace Kestrune.Game.Scenes;

/// <summary>The look of the garage: the car's panel and the popups that open from it.</summary>
public static partial class GarageScreens
{
    private const int Swatches = 8;
    /// <summary>
    /// Eight swatches on this radius have their centres about 150 apart, which just clears the 146
    /// wide selection markers. Nine would be about 134 apart, so raise the radius along with the
    /// count.
    /// </summary>
    private const float RingRadius = 196;

    public static void Build(ScreenStack screens, View view)
    {
        view.CarInfo = screens.Screen<CarInfoScreen>(ScreenLayer.Page, Panel);
        view.CarColor = screens.Screen<CarColorScreen>(ScreenLayer.WindowOverlay, Palette);
        view.Upgrade = screens.Popup<PopupUpgradeScreen>(ScreenLayer.WindowOverlay, 920, Upgrade);
        view.Status = screens.Page<PopupStatusScreen>(ScreenLayer.FullWindow, Status);
    }

    /// <summary>
    /// Pairs the clickable button with its face, so that the holder can recolour the face without
    /// searching for it.
    /// </summary>
    private static ButtonMenu Menu(ButtonParts parts) => new() { button = parts.Button, bg = parts.Face };

    private static void Palette(CarColorScreen screen, RectObject root)
    {
        var container = root.Group("Container");
        screen.container = container;
        screen.popupBg = container.Backdrop(darkness: 0.96f);
        // The backdrop is a child of the container, so this one switch hides the darkening
        // together with the ring and the buy button.
        container.SetActive(false);

        // The group has no size of its own and serves as the origin for the swatches and the close
        // button in their middle; moving it moves them all.
        var ring = container.Group("Ring", At.Center(0, -290, 0, 0));
        // The array position is the swatch's place on the ring, counted clockwise from the top.
        screen.buttonColor = [.. Enumerable.Range(0, Swatches).Select(index => Swatch(ring, index))];
        var close = ring.Button(Theme.Quiet with { Shape = PlateShape.Hexagon }, At.Center(0, 0, 116, 116));
        close.Visual.Icon("close", At.Center(0, 0, 52, 52));
        screen.buttonClose = Menu(close);

        var buy = container.Button(Theme.Primary, At.Bottom(0, 84, 400, 88));
        (screen.ButtonBuyColor, screen.textObtain) = (Menu(buy), buy.Label);
    }

    private static ButtonMenuColor Swatch(RectObject ring, int index)
    {
        // Angles run anticlockwise from the right, so subtracting from 90 starts at the top and
        // goes clockwise. Index 0 gives 90 degrees, straight up; index 2 gives 0 degrees and lands
        // at (196, 0).
        var direction = Outlines.Direction(90 - 360f * index / Swatches);
        var look = new ButtonLook(Color.White, Color.White.WithAlpha(0.35f), Color.White) { Shape = PlateShape.Hexagon };
        var parts = ring.Button(look, At.Center(direction.X * RingRadius, direction.Y * RingRadius, 124, 124));
        parts.Face.Shade = 0.4f;
        // The negative inset makes the marker reach 11 beyond the swatch on every side, 146 across
        // in place of 124. It is returned as the select object, to be switched apart from the
        // swatch.
        var marker = parts.Visual.Outline(Color.White, At.Fill(-11), PlateShape.Hexagon, line: 5, glow: 18);
        var tag = parts.Visual.Plate(Theme.Night, At.Center(0, -34, 128, 38)).RectObject;
        tag.Outline(Theme.Rule, At.Fill(), line: 1.5f);
        var price = tag.Text(Theme.Number with { Size = 24, Color = Theme.Coin }, At.Fill(8, 0, 12, 0));
        return new() { button = parts.Button, bg = parts.Face, notPurchased = price, select = marker.Owner };
    }

    private static void Upgrade(PopupUpgradeScreen screen, PopupWindow window)
    {
        window.Band.Accent = Theme.Gem;
        window.Band.RectObject.AnchoredPosition = new(0, -225);
        window.CloseButton();

        // What the popup shows goes under this group, while the band and the close button belong
        // to the window and stay when the group is moved or hidden.
        var body = screen.containerFlexible = window.Contents.Group("Body");
        screen.popupImagerim = body.Wash(Theme.Gem.WithAlpha(0.45f), At.Center(0, 130, 900, 460)).Owner;
        screen.textUpgradeInfo = body.Text(Theme.Heading with { Weight = null }, At.Center(0, -66, 660, 56));
        (screen.textLevelCurrent, screen.textSpecCurrent) = Level(body, x: -195, Theme.Mist, glow: 0);
        (screen.textLevelNext, screen.textSpecNext) = Level(body, x: 195, Theme.Gem, glow: 18);
        body.Icon("right", At.Center(0, -190, 64, 64));
        // The particles are born at rest to the left of the arrow icon, and Force alone drives
        // them to the right across it. Their alpha rises from 0 to 1 and falls back, so none pops
        // in or out.
        screen.arrow = body.Particles(At.Center(-50, -190, 0, 0), new()
        {
            Loops = true,
            Rate = 14,
            Shape = EmitterShape.Circle,
            Radius = 26,
            Speed = 0,
            Force = new(340, 0, 0),
            Lifetime = 0.8f,
            Size = 24,
            SizeVariation = 0.5f,
            Color = Theme.Gem,
            AlphaOverLife = [0, 1, 0],
        });
        (screen.buttonBuy, screen.textPrice) = body.Button(Theme.Primary, At.Center(0, -358, 440, 96));
    }

    private static (Label Level, Label Spec) Level(RectObject body, float x, Color accent, float glow)
    {
        var card = body.Plate(Theme.Night.WithAlpha(0.75f), At.Center(x, -190, 280, 150)).RectObject;
        // The glow also acts as a switch: the current level passes 0 and gets a dim border at 0.4
        // alpha, the next level passes 18 and gets a full one.
        card.Outline(accent.WithAlpha(glow > 0 ? 1 : 0.4f), At.Fill(), line: 2, glow: glow);
        var level = card.Text(Theme.Caption with { Size = 32, Color = Color.White }, At.Center(8, 38, 200, 44));
        return (level, card.Text(Theme.Number with { Size = 52, Color = accent }, At.Center(-4, -24, 210, 70)));
    }
}
