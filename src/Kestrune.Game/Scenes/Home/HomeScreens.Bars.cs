/*
 * Builds the bars of buttons around the home, level and start screens. Each bar has a local
 * function that makes one menu object, and most of these call TabFace for the plate and button and
 * Underline for the strip at the foot. Several parts are built below the screen or at zero scale,
 * so they stay unseen until other code moves or scales them. The finished screens go back to
 * Build, except for the settings buttons, which are not returned.
 */
namespace Kestrune.Game.Scenes;

public static partial class HomeScreens
{
    /// <summary>
    /// Shared by the home tabs, the start bar and the lower inset of the stage list, so a change
    /// here moves all three together.
    /// </summary>
    private const float TabBarHeight = 150;

    /// <summary>Where the parts of a bar at the foot of the screen wait for their entrance.</summary>
    private const float BelowScreen = -130;

    private static readonly TextLook TabTitle = Theme.Action with { Size = 25, Spacing = 0.12f };

    private static MainMunuHomeScreen HomeTabs(ScreenStack screens) =>
        screens.Screen<MainMunuHomeScreen>(ScreenLayer.Tabs, (screen, root) =>
        {
            // The bar is a line of no height on the screen's lower edge, so a child's y counts
            // from that edge and a negative one lies below the screen.
            var bar = root.Group("Button-MainMenu", At.Across(Anchor.Bottom, 0, 0));
            screen.container = bar;
            // Centred at -130 and 150 high, the ground spans -205 to -55 and is wholly out of
            // sight at first.
            screen.window = bar.Block(Theme.Night, At.Across(Anchor.Center, BelowScreen, TabBarHeight));
            // The ground takes touches that fall between the tabs, so they don't reach what lies
            // behind the bar.
            screen.window.RaycastTarget = true;
            screen.window.RectObject.Block(Theme.Rule.WithAlpha(0.6f), At.Across(Anchor.Top, 0, 2));
            screen.buttonMenus = [Tab("car", -1), Tab("music", 0), Tab("shop", 1)];

            ButtonMenuMain Tab(string icon, int column)
            {
                // The pivot is where the tab's fixed height falls in a face that fills the bar.
                const float height = TabBarHeight - 20;
                // With its pivot resting at TabY, a tab has its lower edge at TabY - (TabY - 10) =
                // 10 and its upper edge at 140, whatever TabY is. That leaves 10 units above and
                // below within the bar's 150.
                var pivot = new Vector2(0.5f, (MainMunuHomeScreen.TabY - 10) / height);
                var spot = At.Center(column * MainMunuHomeScreen.TabPitch, BelowScreen, 290, height) with { Pivot = pivot };
                var menu = new ButtonMenuMain();
                var visual = TabFace(bar, spot, menu);
                menu.unable = visual.Icon(icon, At.Center(2, 22, 58, 58));
                menu.title = visual.Text(TabTitle, At.Center(-4, -30, 190, 36));
                menu.button_effect = Underline(menu, lean: 30);
                // The dots are added in the order of the Tab calls, so an index into radList means
                // the same tab as in buttonMenus. Reordering one means reordering the other.
                screen.radList.Add(visual.Dot(At.Center(48, 42, 20, 20)).Owner);
                screen.radList[^1].SetActive(false);
                return menu;
            }
        });

    private static LevelMuneScreen LevelTabs(ScreenStack screens) =>
        screens.Screen<LevelMuneScreen>(ScreenLayer.PageOverlay, (screen, root) =>
        {
            var bar = root.Group("Container");
            screen.container = bar;
            // The centres are 368 apart and each tab is 380 wide, so the two slanted faces overlap
            // by 12 units in their boxes.
            screen.buttonMenus = [Tab(x: -184), Tab(x: 184)];
            // Stands 34 units below the heading of the stage list, which uses the same x and
            // BoxRowY + 17. The two are on different screens, so they must be moved together.
            screen.textBoxTips = bar.Text(Theme.Caption with { Spacing = 0.02f }, At.TopLeft(112, BoxRowY - 17, 470, 34));
            screen.boxBg = screen.textBoxTips.Owner;
            screen.boxBg.LocalScale = Vector3.Zero;

            ButtonLevelMenu Tab(float x)
            {
                const float height = 76;
                var menu = new ButtonLevelMenu();
                var visual = TabFace(bar, At.Top(x, -144, 380, height), menu);
                menu.title = visual.Text(TabTitle with { Size = 30 }, At.Fill(30, 6, 30, 2));
                // The strip stops short on the right by the plate's slant over its full height, so
                // it has to follow the height if that changes.
                menu.line = Underline(menu, lean: height * Plate.Lean);
                // Title, underline and button are all descendants of bg, so the zero scale hides
                // the whole tab until bg is scaled up.
                menu.bg.Owner.LocalScale = Vector3.Zero;
                return menu;
            }
        });

    /// <summary>Gives a menu its button and slanted background, and returns the part that dips under a press.</summary>
    private static RectObject TabFace(RectObject bar, Spot spot, ButtonMenu menu)
    {
        menu.bg = bar.Plate(Color.White, spot, shade: 0.2f);
        var tab = menu.bg.RectObject;
        menu.button = tab.Add<Button>();
        menu.button.LightOnHover(tab);
        // The contents go into a child instead of straight onto the plate, so a press shifts only
        // them, while the plate, its touch area and the underline stay put.
        var visual = tab.Group("Visual");
        tab.Add(new ButtonHandler { target = visual, offset = 4 });
        return visual;
    }

    /// <summary>
    /// Both vertical anchors are pulled to the lower edge, so the top inset of -5 puts the strip's
    /// upper edge 5 units above it: a strip 5 high, with lean cut off at the right.
    /// </summary>
    private static Plate Underline(ButtonMenu menu, float lean) =>
        menu.bg.RectObject.Plate(Color.White, At.Fill(0, 0, lean, -5) with { AnchorMax = Anchor.BottomRight }, glow: 8);

    private static void SettingButton(ScreenStack screens) =>
        screens.Screen<SettingButtonScreen>(ScreenLayer.PageOverlay, (screen, root) =>
        {
            screen.menu = Menu("settings", x: -22);
            screen.testSuilt = Menu("film", x: -110);

            ButtonMenu Menu(string icon, float x)
            {
                var button = root.IconButton(icon, At.TopRight(x, -52, 92, 92));
                button.Owner.Add<Entrance>();
                // IconButton draws the plate itself, so it is looked up among the button's
                // children, switched-off ones included. The button must contain a Plate, as the
                // result is taken to be non-null.
                return new ButtonMenu { button = button, bg = button.Owner.GetInChildren<Plate>(includeInactive: true)! };
            }
        });

    private static MainMenuScreen MainMenu(ScreenStack screens) =>
        screens.Screen<MainMenuScreen>(ScreenLayer.Tabs, (screen, root) =>
        {
            var bar = root.Group("Container", At.Across(Anchor.Bottom, 0, 0));
            screen.container = bar;

            // Each button comes to rest at a fixed point of its parent, so the parents are placed to line them up.
            screen.buttonMenus =
            [
                Menu(new(-256 + 54, 90 + 20), Theme.Challenge),
                Menu(new(0, 90), Theme.Gem),
                Menu(new(256 - 582, 90), Theme.PanelBright),
            ];

            ButtonMenuMain Menu(Vector2 origin, Color color)
            {
                var menu = new ButtonMenuMain();
                // A point without size, which serves as the button's zero; moving origin shifts
                // the start and the resting place alike.
                var parent = bar.Group("Place", At.Center(origin.X, origin.Y, 0, 0));
                // Starts 260 below its parent. For the highest parent, at 110, the middle is at
                // -150 and the upper edge at -95, still below the screen.
                var visual = TabFace(parent, At.Center(0, 2 * BelowScreen, 270, 110), menu);
                // The colour sits on a second plate, 3 units inside the white one from TabFace, so
                // bg stays free for the menu while PressTint works on this face. It lies in the
                // visual and dips with it.
                var tint = menu.button.Owner.Add(new PressTint { face = visual.Plate(color, At.Fill(3), shade: 0.2f) });
                tint.SetColors(color, color);
                menu.title = visual.Text(Theme.Action, At.Fill(36, 10, 36, 10));
                menu.button_effect = Underline(menu, lean: 30);
                return menu;
            }
        });

    private static MainMunuStartScreen StartBar(ScreenStack screens) =>
        screens.Screen<MainMunuStartScreen>(ScreenLayer.Tabs, (screen, root) =>
        {
            // Centred at 75 with a height of 150, the bar covers 0 to 150 from the outset; unlike
            // the home tabs, it is not built below the screen.
            var bar = root.Group("Container", At.Across(Anchor.Bottom, TabBarHeight / 2, TabBarHeight));
            screen.container = bar;

            // It stands where the home tabs stand, on the same dark ground, so that the covers above end cleanly.
            var ground = bar.Block(Theme.Night, At.Fill());
            ground.RaycastTarget = true;
            ground.RectObject.Block(Theme.Rule.WithAlpha(0.6f), At.Across(Anchor.Top, 0, 2));
            screen.porpBtn = bar.IconButton("shield", At.Center(-256, 0, 250, 104), Theme.Outlined.In(Theme.Item));
            screen.shopBtn = bar.IconButton("shop", At.Center(256, 0, 250, 104), Theme.Quiet);
            var gift = bar.Button(Theme.Primary, At.Center(0, 0, 280, 104));
            screen.startBtn = gift.Button;
            screen.imgGift = gift.Visual.Icon("gift", At.Center(0, 0, 60, 60), Theme.Ink);
            // The group gives the gift icon an alpha apart from the button on which it lies.
            screen.imgGift.Owner.Add<CanvasGroup>();
        });
}
