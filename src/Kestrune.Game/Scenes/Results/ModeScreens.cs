/*
 * Builds the popup in which the player picks a mode. Choice lays out the window and calls Mode for
 * each of the two large buttons and Stock for each item, then stores the returned parts in the
 * SelectModeScreen's fields.
 */
namespace Kestrune.Game.Scenes;

/// <summary>The look of the choice between the chase and the mode without an enemy.</summary>
public static class ModeScreens
{
    public static SelectModeScreen Choice(ScreenStack screens) =>
        screens.Popup<SelectModeScreen>(ScreenLayer.Window, 700, (screen, window) =>
        {
            var contents = window.Contents;
            screen.textTitle = window.Title();
            (screen.buttonSelectEnemyMode, screen.textEnemyMode, screen.imageEnemyModeBg) = Mode(contents, x: -162);
            (screen.buttonSelectNoEnemyMode, screen.textNoEnemyMode, screen.imageNoEnemyModeBg) = Mode(contents, x: 162);

            screen.textMyItems = contents.Text(Theme.Caption with { Size = 26, Spacing = 0.12f }, At.Center(0, 22, 520, 40));
            // The order of the ids is the order of the items from left to right and of the entries
            // in itemMenus. With four ids, index - 1.5 centres the row: x is -234, -78, 78 and
            // 234, which leaves 20 between places 136 wide. Another number of items needs another
            // offset.
            string[] ids = [Item.RUSH, Item.SHIELD, Item.MAGNETIC, Item.NO_ENEMY];
            screen.itemMenus =
                [.. ids.Select((id, index) => Stock(contents.Group(id, At.Center((index - 1.5f) * 156, -86, 136, 136)), id))];
            (screen.buttonOk, screen.textOk) = window.Button(Theme.Outlined, y: -275);
            window.CloseButton();
        });

    private static (Button Button, Label Caption, Image Chosen) Mode(RectObject contents, float x)
    {
        var parts = contents.Button(Theme.Quiet, At.Center(x, 155, 336, 170));
        var chosen = parts.Visual.Plate(Theme.Coin, At.Fill(), shade: 0.2f, glow: 16);
        // The plate is created last and would cover the caption, so it is moved to just after the
        // outline among the children.
        chosen.Owner.SiblingIndex = parts.Outline.Owner.SiblingIndex + 1;
        parts.Label.FontSize = 34;
        return (parts.Button, parts.Label, chosen);
    }

    private static TextButtonGroup Stock(RectObject place, string id)
    {
        place.Plate(Theme.Night.WithAlpha(0.7f), At.Fill(), PlateShape.Hexagon);
        place.Outline(Theme.Item, At.Fill(), PlateShape.Hexagon, glow: 10);
        place.Icon(id, At.Center(0, 8, 62, 62), Theme.Item);

        // The count and the plus button share this spot, the button only with a larger size, so
        // they lie on top of each other. Both go into the returned group.
        var foot = At.Bottom(0, 6, 104, 46);
        var count = place.Badge(Color.White, foot);
        count.RectObject.Icon("unlock", At.Center(0, 0, 30, 30), Theme.Ink);
        var plus = place.Button(Theme.Precious with { Glow = 10 }, foot with { Size = new(112, 56) });
        plus.Visual.Icon("plus", At.Center(0, 0, 44, 44));
        return new TextButtonGroup(id, count, plus.Button);
    }
}
