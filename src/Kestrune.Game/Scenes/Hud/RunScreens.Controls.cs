/*
 * Builds the two sets of controls used in a run: the bar of items at the lower right and the left
 * and right lane buttons. ItemBar makes one StageItemMenu for each item id through ItemButton.
 * LaneButtons puts both buttons, the drag grip and the guide into one row, so they move as a unit,
 * while the backdrop and the confirm button stay where they are.
 */
namespace Kestrune.Game.Scenes;

public static partial class RunScreens
{
    private const float ItemSize = 116;
    private const float LaneButtonSize = 170;

    private static StageItemsScreen ItemBar(ScreenStack screens) =>
        screens.Screen<StageItemsScreen>(ScreenLayer.Hud, (screen, root) =>
        {
            // A point without size, 62 in from the right and 100 up; the panel's hidden position
            // and the item places are counted from it.
            var corner = root.Group("Corner", At.BottomRight(-62, 100, 0, 0));
            screen.container = Panel(corner, "Bar", Anchor.Center, StageItemsScreen.HiddenPosition);
            // The order sets the places: RUSH gets RaisedPosition(0), SHIELD 1 and MAGNETIC 2.
            string[] ids = [Item.RUSH, Item.SHIELD, Item.MAGNETIC];
            screen.itemMenus =
                [.. ids.Select((id, index) => ItemButton(screen.container, id, StageItemsScreen.RaisedPosition(index)))];
        });

    private static StageItemMenu ItemButton(RectObject bar, string id, Vector2 place)
    {
        var body = bar.Plate(Theme.Night.WithAlpha(0.75f), At.Center(place.X, place.Y, ItemSize, ItemSize), PlateShape.Hexagon);
        // The item id doubles as the icon name, so a new item also needs an icon that can be found
        // under its id.
        var parts = body.RectObject.HexButton(id, Theme.Item, At.Center(0, 0, ItemSize, ItemSize));
        (parts.Face.Body, parts.Outline.Glow, parts.Outline.Alpha) = (0, 0, 0.4f);
        parts.Label.FontSize = 26;
        // The label is pulled from the place HexButton gave it to 26 below the middle, in a small
        // box that fits inside the hexagon.
        parts.Label.RectObject.Place(Anchor.Center, new Vector2(0, -26), new Vector2(66, 36));
        // The outer plate is the container, and the button, outline and sparks all hang below it,
        // so moving or hiding it takes the whole item along.
        return new StageItemMenu
        {
            id = id,
            container = body,
            imageBg = parts.Visual.Outline(Theme.Item, At.Fill(), PlateShape.Hexagon, line: 4.5f, glow: 14),
            button = parts.Button,
            textAmount = parts.Label,
            effect = body.RectObject.Sparks(Theme.Item, At.Center(0, 0, 0, 0), count: 24, reach: 150),
        };
    }

    /// <summary>On the upper canvas, because its editor opens over the settings.</summary>
    private static ControlButtonScreen LaneButtons(ScreenStack screens) =>
        screens.Screen<ControlButtonScreen>(ScreenLayer.Store, (screen, root) =>
        {
            screen.container = root.Group("Container");
            screen.popupBg = screen.container.Backdrop(darkness: 0.94f);
            // The row is stored separately from the container, because a change of height must
            // move the buttons and grip without the backdrop.
            var row = screen.containerContents = screen.container.Group("Row", At.Across(Anchor.Center, 0, LaneButtonSize));
            screen.buttonLeft = LaneButton(row, Direction.Left, "left", At.Left(22, 0, LaneButtonSize, LaneButtonSize));
            screen.buttonRight = LaneButton(row, Direction.Right, "right", At.Right(-22, 0, LaneButtonSize, LaneButtonSize));

            var grip = row.Plate(Theme.PanelLight, At.Center(0, 0, 360, 130));
            // Without this the plate would take no touches and the drag handler added below would
            // get nothing to work on.
            grip.RaycastTarget = true;
            grip.RectObject.Outline(Theme.Coin, At.Fill(), glow: 16);
            grip.RectObject.Icon("up", At.Center(0, 26, 52, 52), Theme.Coin);
            grip.RectObject.Icon("down", At.Center(0, -26, 52, 52), Theme.Coin);
            screen.buttonDrag = grip.Owner.Add<ButtonHandlerDrag>().Owner;

            // The finger sits at zero inside the guide, so it can be moved about that point
            // without regard to where the guide stands in the row.
            var guide = row.Group("Guide", At.Center(100, -10, 0, 0));
            (screen.guide, screen.finger) = (guide, guide.Icon("point", At.Center(0, 0, 110, 110)).RectObject);
            screen.buttonClose = screen.container.IconButton("check", At.Bottom(0, 130, 300, 92), Theme.Primary);
        });

    /// <summary>A button in a holder, so that its own place at rest is zero.</summary>
    private static RectObject LaneButton(RectObject row, Direction direction, string icon, Spot spot)
    {
        // The holder takes the spot and the face fills it. The face is what is returned, so the
        // left and right buttons can both be put back by setting their position to zero.
        var face = row.Group("Holder", spot).Plate(Theme.Night.WithAlpha(0.35f), At.Fill(), PlateShape.Hexagon).RectObject;
        face.Outline(Color.White.WithAlpha(0.55f), At.Fill(), PlateShape.Hexagon, line: 3);
        face.Icon(icon, At.Center(0, 0, 80, 80));
        face.Add<Button>().LightOnHover(face, PlateShape.Hexagon);
        // The direction is fixed here and must agree with the field the caller stores the face in,
        // as the icon is only a picture.
        face.Add(new ButtonHandlerControl { direction = direction });
        return face;
    }
}
