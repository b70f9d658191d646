/*
 * Creates the home, level, start and payment screens on the given ScreenStack and stores them in
 * View, where other code reaches them. The settings buttons are created as well but have no field
 * in View.
 */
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
            // The backdrop comes first, so the amount and the sparks, as later siblings, lie above
            // it. It is also stored on its own, apart from the container.
            screen.popupBg = overlay.Backdrop(darkness: 0.92f);

            screen.resultGem = overlay.Text(Theme.Hero with { Size = 110, Color = Theme.Gem }, At.Center(0, -190, 500, 150));
            screen.effect = overlay.Sparks(Theme.Gem, At.Center(0, 0, 0, 0), count: 48, reach: 380);
        });
}
