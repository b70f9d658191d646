/*
 * Builds the prize wheel page and the popup with its rules. Kinds says how likely each prize is
 * and how it is coloured, while Cells says which prize lies in which slice; Dial joins the two by
 * mode. From there the slices, lights, pictures, bulbs and pointer are created in drawing order,
 * and WheelDial receives the bulbs and the pointer. Angles are in degrees, clockwise from the top,
 * and Around and Slice turn them into places and rotations.
 */
using static Kestrune.Game.UI.Shop.PrizeItem;
using static Kestrune.Game.UI.Shop.PrizeItem.PrizeMode;

namespace Kestrune.Game.Scenes;

public static partial class GiftScreens
{
    private const float WheelRadius = 368;
    private const float CellRadius = 330;
    private const float HubRadius = 92;
    /// <summary>
    /// With twelve cells of 30 degrees this gives a bulb every 10 degrees, three to a cell. Keep it
    /// a multiple of the cell count so that each cell has the same pattern.
    /// </summary>
    private const int Bulbs = 36;

    /// <summary>Clockwise from the top.</summary>
    private static PrizeMode[] Cells =>
        [CAR, COINS, ITEM, DIAMOND, COINS, ITEM, MUSIC, COINS, DIAMOND, ITEM, COINS, DIAMOND];

    /// <summary>
    /// The weights add up to 100, so each can be read as a percentage. They are independent of the
    /// number of slices: the car fills one slice of twelve, but weighs 2. Every mode used in Cells
    /// needs an entry here, or the lookup in Dial throws.
    /// </summary>
    private static PrizeKind[] Kinds =>
    [
        new(COINS, Weight: 40, "coin", Theme.Coin),
        new(ITEM, Weight: 28, "rush", Color.Hex("3D8BFF")),
        new(DIAMOND, Weight: 25, "gem", Theme.Gem),
        new(MUSIC, Weight: 5, "music", Color.Hex("B57BFF")),
        new(CAR, Weight: 2, "car", Theme.Star),
    ];

    private static GachaScreen Wheel(ScreenStack screens) => screens.Page<GachaScreen>(ScreenLayer.Window, (screen, window) =>
    {
        var contents = window.Contents;
        // Names and weights are two parallel lists in the order of Kinds, so entry i of one
        // belongs to entry i of the other.
        screen.L_JackpotFirstPrize = [.. Kinds.Select(kind => kind.Mode.ToString())];
        screen.L_JackpotFirstPrizeProbs = [.. Kinds.Select(kind => kind.Weight)];
        screen.gachaPrompt = screen.Owner.Add(new AudioSource { Clip = Resources.Load<AudioClip>("WheelTick") });

        // The dial is raised by 10, and the glow behind it uses the same centre.
        var middle = Disc(WheelRadius) with { Position = new(0, 10) };
        contents.Glory(Theme.Challenge, At.Center(0, 10, 1400, 1400));
        screen.textTitle = contents.Text(Theme.Title with { Size = 72, Glow = 0.5f }, At.Center(0, 485, 700, 100));
        Dial(screen, contents.Group("Wheel", middle));

        var holder = contents.Group("Video", At.Center(0, -480, 460, 108));
        screen.videoBtnObj = holder;
        (screen.videoLotteryBtn, screen.textButton) = holder.Button(Theme.Primary, At.Center(0, 0, 460, 108));
        var quiet = Theme.Quiet with { Shape = PlateShape.Hexagon };
        screen.tipBtn = contents.IconButton("info", At.Center(316, -480, 96, 96), quiet);
        screen.buttonClose = contents.CloseButton();
    });

    /// <summary>
    /// A centred square that encloses a circle of this radius, so shapes can be given by radius
    /// throughout.
    /// </summary>
    private static Spot Disc(float radius) => At.Center(0, 0, 2 * radius, 2 * radius);

    /// <summary>
    /// Turns a clockwise angle into a place: 0 degrees gives (0, radius), 90 degrees gives (radius,
    /// 0). Only the position follows the angle; the widget itself stays upright.
    /// </summary>
    private static Spot Around(float clockwise, float radius, float width, float height) =>
        At.Center(0, 0, width, height) with { Position = Outlines.Direction(90 - clockwise) * radius };

    private static void Dial(GachaScreen screen, RectObject wheel)
    {
        wheel.Plate(Theme.PanelLight, Disc(WheelRadius), PlateShape.Circle, shade: 0.6f);
        wheel.Outline(Theme.Star, Disc(WheelRadius), PlateShape.Circle, line: 5, glow: 30);
        // Reaches just beyond the slices and shows through the narrow gaps between them as dark
        // dividing lines.
        wheel.Plate(Theme.Night, Disc(CellRadius + 4), PlateShape.Circle);

        // In three passes, so that a light's glow lies over its neighbours and under every picture.
        var cells = Cells
            .Select((mode, i) => (Kind: Kinds.First(kind => kind.Mode == mode), Angle: 360f * i / Cells.Length))
            .ToArray();
        // This array and JackpotLightSprite both follow the order of Cells, so one index finds a
        // slice and its light. Index 3, for example, is the diamond slice at 90 degrees, on the
        // right.
        screen.JackpotSprite = [.. cells.Select(cell => Cell(wheel, cell.Kind, cell.Angle))];
        wheel.Outline(Theme.Star.WithAlpha(0.8f), Disc(CellRadius + 3), PlateShape.Circle, line: 2.5f);
        screen.JackpotLightSprite = [.. cells.Select(cell => CellLight(wheel, cell.Kind, cell.Angle))];
        foreach (var (kind, angle) in cells)
            CellPicture(wheel, kind, angle);

        // ToArray creates the bulbs now, once and before the pointer, so the pointer is drawn over
        // them. Bulb 0 is at the top and the rest follow clockwise.
        var bulbs = Enumerable.Range(0, Bulbs).Select(i => Bulb(wheel, 360f * i / Bulbs)).ToArray();
        wheel.Add(new WheelDial { wheel = screen, bulbs = bulbs, pointer = Pointer(wheel) });
        // The hub is added after the pointer so that it covers the needle's lower end, which
        // begins about 33 above the centre.
        wheel.Plate(Theme.PanelBright, Disc(HubRadius - 14), PlateShape.Circle, shade: 0.7f);
        wheel.Outline(Theme.Star, Disc(HubRadius - 14), PlateShape.Circle, line: 6, glow: 18);
        wheel.Outline(Theme.Star.WithAlpha(0.35f), Disc(HubRadius - 28), PlateShape.Circle, line: 1.5f);
        wheel.Icon("star", Disc(42) with { Position = new(0, 3) }, Theme.Star);
    }

    private static RectObject Slice(RectObject wheel, string name, float angle)
    {
        var slice = wheel.Group(name, Disc(CellRadius));
        // Positive rotation about Z is anticlockwise, so the sign is turned to match the clockwise
        // angles. The wedge inside needs no angle of its own.
        slice.Rotate(Vector3.UnitZ, -angle);
        return slice;
    }

    private static PrizeItem Cell(RectObject wheel, PrizeKind kind, float angle)
    {
        var cell = Slice(wheel, $"Cell {angle}", angle);
        // Each wedge is 1 degree narrower than its share: 360 / 12 - 1 = 29. Car and music keep
        // 0.9 of their colour and coins just 0.36, so the rarest prizes stand out most.
        cell.Add(new WheelWedge
        {
            Degrees = 360f / Cells.Length - 1,
            Inner = HubRadius,
            Color = Color.Lerp(Theme.Night, kind.Color, kind.Mode switch { CAR or MUSIC => 0.9f, COINS => 0.36f, _ => 0.55f }),
            Root = new(0.16f, 0.2f, 0.34f),
        });
        return cell.Add(new PrizeItem { prizeMode = kind.Mode });
    }

    /// <summary>
    /// Uses the same span and inner radius as Cell, so the light covers its slice exactly; change
    /// both together. It is returned as an Image for the screen to control.
    /// </summary>
    private static Image CellLight(RectObject wheel, PrizeKind kind, float angle) =>
        Slice(wheel, $"Light {angle}", angle).Add(new WheelWedge
        {
            Degrees = 360f / Cells.Length - 1,
            Inner = HubRadius,
            Color = Color.Lerp(kind.Color, Color.White, 0.6f),
            Root = Color.White.WithAlpha(0.05f),
            Body = 0.6f,
            Line = 5,
            Glow = 28,
        });

    private static void CellPicture(RectObject wheel, PrizeKind kind, float angle)
    {
        // The pictures' distance from the centre, between the hub at 92 and the rim at 330.
        // Neighbours are about 132 apart here, enough for the 122 wide packs.
        const float reach = 256;
        wheel.Wash(Theme.Night.WithAlpha(0.75f), Around(angle, reach, 170, 170));
        // The modes are tested one by one and music is the remaining case, so a newly added mode
        // would be drawn as a record.
        if (kind.Mode == COINS)
            wheel.Picture(Resources.Load<Sprite>("pack-coins"), Around(angle, reach + 2, 122, 122));
        else if (kind.Mode == DIAMOND)
            wheel.Picture(Resources.Load<Sprite>("pack-gem3"), Around(angle, reach + 2, 122, 122));
        else if (kind.Mode == CAR)
            wheel.Picture(Resources.Load<Sprite>(ContentNames.CarPicture("car8")), Around(angle, reach + 12, 144, 90));
        else if (kind.Mode == ITEM)
            Supplies(wheel, Around(angle, reach + 4, 116, 116));
        else
            Record(wheel.Group("Record", Around(angle, reach + 4, 112, 112)), kind.Color);
    }

    /// <summary>The three items, as a cluster of badges.</summary>
    private static void Supplies(RectObject parent, Spot spot)
    {
        // Sizes below are fractions of the spot's width, so one drawing serves the wheel and the
        // sign-in board. The spot is taken to be square.
        var (cluster, size) = (parent.Group("Supplies", spot), spot.Size.X);
        foreach (var (i, item) in new[] { Item.RUSH, Item.SHIELD, Item.MAGNETIC }.Index())
        {
            // The badges sit at 0, 120 and 240 degrees. For a spot of 116 they are about 63 wide
            // and 34 from the centre, so they overlap slightly at the corners of their boxes.
            var place = Around(120 * i, size * 0.29f, size * 0.54f, size * 0.54f);
            var badge = cluster.Plate(Theme.Item, place, PlateShape.Hexagon, shade: 0.3f).RectObject;
            badge.Icon(item, At.Fill(size * 0.11f), Theme.Night);
        }
    }

    private static void Record(RectObject disc, Color label)
    {
        disc.Plate(Theme.Night, At.Fill(), PlateShape.Circle);
        disc.Outline(Color.White, At.Fill(), PlateShape.Circle, line: 2.5f);
        // Draws three grooves, inset by 8, 14 and 20, which stay outside the label at 26.
        for (var groove = 8; groove <= 20; groove += 6)
            disc.Outline(label.WithAlpha(0.4f), At.Fill(groove), PlateShape.Circle, line: 1.2f);
        disc.Plate(label, At.Fill(26), PlateShape.Circle, shade: 0.25f).RectObject.Icon("music", At.Fill(11));
    }

    private static Graphic Bulb(RectObject wheel, float angle)
    {
        // Halfway between the slices' edge and the rim, plus 1: (368 + 330) / 2 + 1 = 350.
        var place = Around(angle, (WheelRadius + CellRadius) / 2 + 1, 17, 17);
        return wheel.Plate(Color.Hex("FFE9B8"), place, PlateShape.Circle, glow: 14);
    }

    /// <summary>
    /// The needles are offset upwards inside a group whose origin is the wheel's centre, so turning
    /// the group swings them around the hub.
    /// </summary>
    private static RectObject Pointer(RectObject wheel)
    {
        var pointer = wheel.Group("Pointer");
        // A larger, dark copy placed first, which gives the bright needle a soft edge against the
        // slices.
        pointer.Icon("needle", At.Center(0, 112, 170, 170), Theme.Night.WithAlpha(0.6f));
        pointer.Icon("needle", At.Center(0, 108, 150, 150), Color.Hex("FFE9B8"));
        return pointer;
    }

    private static PopupGachaTip Rules(ScreenStack screens) =>
        screens.Popup<PopupGachaTip>(ScreenLayer.Prize, 740, (screen, window) =>
        {
            screen.textTitle = window.Title();
            // Gets its place and style here but no wording; the text has to be set through the
            // screen.
            screen.textDescription = window.Contents.Text(Theme.Body with { Size = 32 }, At.Center(0, 40, 620, 320));
            (screen.buttonClose, screen.textbuttonOk) = window.Button(Theme.Primary, y: -220);
        });

    /// <summary>A kind of prize: its weight in the draw, and how the wheel and its rules show it.</summary>
    private sealed record PrizeKind(PrizeMode Mode, float Weight, string Icon, Color Color);
}
