/*
 * Builds the car panel: the home view with its incentive line, speed card and buttons, and beside
 * it the title, spec, level gauge and result text. Panel is the entry point; it creates the groups
 * and hands each to a helper, which adds widgets and stores references to them in the
 * CarInfoScreen. Nothing is returned to the caller, so a widget that is not stored on the screen
 * is plain decoration. Siblings are created from back to front, so the order of calls is also the
 * order of drawing.
 */
namespace Kestrune.Game.Scenes;

public static partial class GarageScreens
{
    /// <summary>
    /// The gauge is cut into this many steps by one divider fewer: ten segments need nine dividers.
    /// </summary>
    private const int GaugeSegments = 10;

    private static void Panel(CarInfoScreen screen, RectObject root)
    {
        var panel = root.Group("Panel");
        screen.infoGroup = panel.Add<CanvasGroup>();
        // The whole panel starts inactive, so the widgets below are built under a hidden parent
        // and appear only once the panel is activated.
        panel.SetActive(false);

        var home = panel.Group("Home");
        screen.homeGroup = home;
        AroundTheCar(screen, home);
        SpeedCard(screen, home);
        HomeButtons(screen, home);

        // From here on the widgets hang on the panel and not on the home group, so hiding
        // homeGroup leaves them in view.
        screen.textTitle = panel.Text(Theme.Title with { Spacing = 0.08f, Glow = 0.35f }, At.Center(0, 0, 480, 104));
        screen.textSpec = panel.Text(Theme.Hero with { Size = 68, Glow = 0.4f }, At.Center(0, 0, 300, 92));
        screen.levelRow = panel.Group("Level", At.Center(0, 0, 0, 0));
        Gauge(screen, screen.levelRow);
        SlidingCaption(screen, screen.levelRow);
        screen.textResult = panel.Text(Theme.Hero with { Size = 72, Color = Color.White }, At.Center(0, 0, 400, 110));
        screen.textResult.Owner.SetActive(false);
    }

    private static void AroundTheCar(CarInfoScreen screen, RectObject home)
    {
        Rule(home, Theme.Coin, y: 492, reach: 230);
        screen.textIncentive = home.Text(Theme.Action with { Size = 28, Color = Theme.Star }, At.Center(0, 460, 440, 44));
        // Starts with no height. The pivot at the bottom edge keeps y 356 fixed, so a height set
        // later makes the line grow upwards to the incentive text.
        screen.imageIncentiveLine = home.Block(
            Theme.Star.WithAlpha(0.7f), At.Center(0, 356, 2, 0) with { Pivot = Anchor.Bottom });
        // The padlock is active from the start but has zero alpha, so it shows only after its
        // colour is changed.
        screen.imgLock = home.Picture(Resources.Load<Sprite>("padlock"), At.Center(0, 190, 180, 180), Color.White.WithAlpha(0));
    }

    /// <summary>A line of light that fades out towards both ends.</summary>
    private static void Rule(RectObject parent, Color color, float y, float reach)
    {
        // Each half is one reach wide and strongest where the two meet. With a reach of 230 the
        // left half covers -230 to 0 and the right half 0 to 230, so the full line is 460 wide.
        parent.Wash(color, At.Center(-reach / 2, y, reach, 3), from: Anchor.Right);
        parent.Wash(color, At.Center(reach / 2, y, reach, 3), from: Anchor.Left);
    }

    private static void SpeedCard(CarInfoScreen screen, RectObject home)
    {
        var card = home.Plate(Theme.Panel.WithAlpha(0.82f), At.Center(0, -186, 660, 208), shade: 0.55f).RectObject;
        card.Outline(Theme.Rule.WithAlpha(0.8f), At.Fill(), line: 1.5f);
        // The card is 208 high, so y 104 puts this line exactly on its top edge; a change to the
        // height needs half of it here.
        Rule(card, Theme.Coin, y: 104, reach: 300);
        screen.ArrowOne = Chevrons(card, x: -215);
        screen.ArrowTwo = Chevrons(card, x: 215);
    }

    private static UIScrollingUV Chevrons(RectObject card, float x)
    {
        var strip = card.Group("Chevrons", At.Center(x, 47, 108, 36));
        // The strip moves by shifting its texture coordinates, which soon leave the 0 to 1 range.
        // Repeat wrapping keeps the pattern going there; with clamping the strip would smear into
        // its edge pixels.
        var texture = Resources.Load<Texture>("chevrons");
        (texture.Wrap, texture.HasMipmaps) = (TextureWrap.Repeat, true);
        strip.Add(new RawImage { Texture = texture, Color = Theme.Coin.WithAlpha(0.55f) });
        // Both strips get this same rate, so the left and right chevrons run in the same direction
        // and are not mirrored.
        return strip.Add(new UIScrollingUV { uvAnimationRate = new(-1, 0) });
    }

    private static void HomeButtons(CarInfoScreen screen, RectObject home)
    {
        var paint = home.Button(Theme.Outlined, At.Center(-180, -362, 330, 88));
        (screen.buttonCenter, screen.textColor) = (Menu(paint), Beside("paint", paint));

        var upgrade = home.Button(Theme.Precious, At.Center(150, -362, 330, 88));
        (screen.buttonUpgradeHome, screen.textUpgradeHome) = (Menu(upgrade), Beside("upgrade", upgrade));
        // Uses the same insets as Beside gives the button's own caption, so the two texts cover
        // each other if both are visible.
        screen.textUpgradeComplete = upgrade.Visual.Text(Theme.Action with { Color = Theme.Gem }, At.Fill(92, 4, 28, 4));
        var dot = upgrade.Visual.Dot(At.TopRight(12, -2, 30, 30));
        dot.RectObject.Outline(Color.White, At.Fill(), PlateShape.Circle, line: 3);
        // The white outline is a child of the dot, so switching this one object shows or hides
        // both.
        screen.radicon = dot.Owner;

        var select = home.Button(Theme.Primary, At.Center(0, -476, 440, 92));
        (screen.buttonSelectCar, screen.purchased, screen.imageSelectEdge) = (Menu(select), select.Label, select.Outline);

        // Spans y -456 to -344, while the select button spans -522 to -430 and the paint and
        // upgrade buttons -406 to -318. It would collide with all three if they were shown
        // together.
        var buy = home.Button(Theme.Primary, At.Center(0, -400, 500, 112));
        var price = buy.Visual.Row(At.Fill(), spacing: 0);
        price.Icon("coin", At.Center(0, 0, 54, 54), Theme.Ink);
        screen.notPurchased = price.Text(Theme.Number with { Size = 50, Color = Theme.Ink }, At.Center(0, 0, 0, 70));
        // The text is created with zero width and takes its real width from its content, which
        // lets the row set coin and number side by side whatever the length of the price.
        screen.notPurchased.Owner.Add<FitToText>();
        screen.buttonBuyCar = Menu(buy);
    }

    /// <summary>Puts an icon at a button's left end, and gives its caption the rest.</summary>
    private static Label Beside(string icon, ButtonParts button)
    {
        // The icon copies the label's colour once, at this moment; a later change to the label
        // does not reach it.
        button.Visual.Icon(icon, At.Left(44, 0, 44, 44), button.Label.Color);
        button.Label.RectObject.Stretch(92, 4, 28, 4);
        return button.Label;
    }

    private static void Gauge(CarInfoScreen screen, RectObject row)
    {
        var (width, height) = (LevelGauge.Size(1).X, LevelGauge.Size(1).Y);
        var track = row.Plate(Color.White.WithAlpha(0.13f), At.Center(72, 0, width, height)).RectObject;
        // The fill starts with zero width and is anchored at the left, so the gauge reads empty
        // until a width is set.
        screen.imageLevelGage = track.Plate(Color.White, At.Left(0, 0, 0, height), shade: 0.2f, glow: 10);
        // Plates have slanted sides, and this is how far a side shifts over the gauge's height.
        // The dividers share out the width without it, and each is widened by it so that a slanted
        // bar 5 thick remains. The -2.5 centres that bar on its boundary: divider 5 starts at half
        // of (width - lean), less 2.5.
        var lean = height * Plate.Lean;
        for (var gap = 1; gap < GaugeSegments; gap++)
            track.Plate(Theme.Night, At.Left((width - lean) * gap / GaugeSegments - 2.5f, 0, lean + 5, height));

        // A positive offset from the right edge lies outside the track: the 100 wide button begins
        // 12 beyond the gauge's end.
        var upgrade = track.Button<ButtonHandlerUpgrade>(
            Theme.Precious with { Shape = PlateShape.Hexagon }, At.Right(112, 0, 100, 100));
        upgrade.Visual.Icon("upgrade", At.Center(0, 0, 52, 52));
        screen.buttonUpgrade = Menu(upgrade);
        screen.textLevelUp = upgrade.Visual.Text(Theme.Action with { Size = 20 }, At.Top(0, 18, 150, 28));

        var badge = row.Outline(Color.White, At.Center(0, 0, 280, height), line: 2.5f, glow: 10);
        badge.Body = 0.1f;
        screen.imageLevelBadge = badge;
        var place = row.Group("Number", At.Center(0, 0, 210, 190));
        screen.textLevel = place.Text(Theme.Number with { Size = 42, Weight = FontWeight.Light, Spacing = 0.03f }, At.Fill());
    }

    private static void SlidingCaption(CarInfoScreen screen, RectObject row)
    {
        // Centred on x 72 like the gauge's track, so the caption slides along the gauge. The mask
        // cuts off whatever lies outside the slot.
        var slot = row.Group("Caption", At.Center(72, 46, 357, 36));
        slot.Add<RectMask>();
        // An invisible carrier that is moved to slide the text. It covers -160 to -20 from the
        // slot's left edge, so it starts wholly outside the mask.
        screen.imageUpgrade = slot.Block(Color.Clear, At.Left(-160, 0, 140, 36));
        screen.imageUpgrade.Owner.Add(new LayoutRow { Alignment = Anchor.Left });
        screen.textUpgrade = screen.imageUpgrade.RectObject.Text(
            Theme.Action with { Size = 22, Color = Theme.Gem }, At.Left(0, 0, 0, 36));
        // This is the text's own object, which FitToText widens to its content; something anchored
        // to it can follow the caption's real width.
        screen.anchorUpgradeIcon = screen.textUpgrade.Owner.Add<FitToText>().Owner;
    }
}
