namespace Kestrune.Game.Scenes;

/// <summary>The look of the screens on the road from the garage to a run.</summary>
public static partial class HomeScreens
{
    public static void Build(ScreenStack screens, View view)
    {
        view.world2 = StageList(screens);
        view.levelMenu = LevelTabs(screens);
        view.MainHomeMenu = HomeTabs(screens);
        view.MainMenu = MainMenu(screens);
        view.mainStatMenu = StartBar(screens);
        view.BuyForPlay = Payment(screens);
        view.LoadingProgressbar = LoadingScreens.Progressbar(screens);
        SettingButton(screens);
    }

    private static BuyForPlayScreen Payment(ScreenStack screens) =>
        screens.Screen<BuyForPlayScreen>(ScreenLayer.Payment, (screen, root) =>
        {
            var overlay = root.Group("Container");
            screen.container = overlay;
            screen.popupBg = overlay.Backdrop(darkness: 0.92f);

            var ticket = overlay.Group("Ticket", At.Center(0, 70, 300, 300));
            screen.ticket = ticket.Add<Entrance>().Owner;
            ticket.Wash(Theme.Gem.WithAlpha(0.4f), At.Fill(-190));
            ticket.Plate(Theme.Night, At.Fill(30), PlateShape.Hexagon);
            ticket.Outline(Theme.Gem, At.Fill(30), PlateShape.Hexagon, line: 4, glow: 24);
            ticket.Icon("gem", At.Center(0, 0, 124, 124), Theme.Gem);
            var ring = ticket.Outline(Color.White.WithAlpha(0.85f), At.Fill(-14), PlateShape.Circle, line: 4);
            ring.FillAmount = 0.3f;
            ring.Owner.Add<Whirl>();

            screen.resultGem = overlay.Text(Theme.Hero with { Size = 110, Color = Theme.Gem }, At.Center(0, -190, 500, 150));
            screen.effect = overlay.Sparks(Theme.Gem, At.Center(0, 0, 0, 0), count: 48, reach: 380);
        });
}
