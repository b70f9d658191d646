namespace Kestrune.Game.Scenes;

public static partial class SettingsPage
{
    private const float ChoiceWidth = 480;

    private static T Picker<T>(RectObject parent) where T : SelectionScreen, new()
    {
        var root = parent.Group(typeof(T).Name);
        var screen = root.Add<T>();
        screen.popupBg = root.Backdrop(darkness: 0.75f);

        var foot = At.Across(Anchor.Bottom, 0, SelectionScreen.Height) with { Pivot = Anchor.Bottom };
        var sheet = screen.container = root.Group("Container", foot);
        sheet.Plate(Theme.WindowTop, At.Fill(), PlateShape.Square, shade: 0.6f);
        sheet.Plate(Theme.Coin, At.Across(Anchor.Top, 0, 3), PlateShape.Square, glow: 16);

        var wheel = sheet.Group("Wheel", At.Across(Anchor.Top, -204, 380));
        screen.scrollMenu = Wheel(wheel);
        screen.buttonUp = sheet.IconButton("up", At.TopRight(-40, -140, 88, 88));
        screen.buttonDown = sheet.IconButton("down", At.TopRight(-40, -268, 88, 88));
        (screen.buttonCancel, screen.textCancel) = sheet.Button(Theme.Quiet, At.Bottom(-170, 84, 330, 92));
        (screen.buttonOk, screen.textOk) = sheet.Button(Theme.Primary, At.Bottom(170, 84, 330, 92));
        return screen;
    }

    private static VerticalScrollMenu Wheel(RectObject wheel)
    {
        var row = At.Center(0, 0, ChoiceWidth, VerticalScrollMenu.RowHeight);
        wheel.Add<RectMask>();
        wheel.Add<ScrollHandler>();
        var mark = wheel.Plate(Theme.Night.WithAlpha(0.6f), row).RectObject;
        mark.Outline(Theme.Coin, At.Fill(), glow: 10);
        return wheel.Add(new VerticalScrollMenu
        {
            verticalScroller = wheel.Add<SnapList>(),
            menuCenter = mark,
            ScrollingPanel = wheel.Group("Panel", At.Center(0, 0, 0, 0)),
            ButtonPrefab = panel => panel.Text(Theme.Heading, row).RectObject,
        });
    }
}
