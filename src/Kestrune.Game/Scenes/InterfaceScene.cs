/*
 * Sets up the whole interface in one pass: first the managers, then the two canvases, then a
 * ScreenStack over both, which the builders use to create their screens. The results end up in
 * View and Manager. The steps depend on each other, as the canvases are stored in the layout
 * manager and hang below the screen manager.
 */
namespace Kestrune.Game.Scenes;

/// <summary>Builds the main scene's two canvases, the screen framework's managers and every screen.</summary>
public static class InterfaceScene
{
    public const float LowerDepth = 0;
    public const float UpperDepth = 2;

    public static void Build(Manager manager, View view)
    {
        // Registered before any screen is built, so the icon lookup is in place when the first
        // text is made.
        InlineSprites.Use(Icons.Find);
        manager.Layout = manager.Owner.Child<LayoutManager>();
        manager.Popup = manager.Owner.Child<PopupManager>();
        manager.BackKey = manager.Owner.Child<BackKeyManager>();
        // Placed below the view's owner and not the manager's like the other three; both canvases
        // become its children.
        manager.Screen = view.Owner.Child<ScreenManager>();

        var lower = manager.Layout.bottomCanvasScaler = CanvasRoot.Create("Canvas", manager.Screen.Owner, LowerDepth);
        var upper = manager.Layout.topCanvasScaler = CanvasRoot.Create("CanvasTop", manager.Screen.Owner, UpperDepth);
        (manager.Camera.uiCamera, manager.Camera.uiTopCamera) = (lower, upper);
        var screens = new ScreenStack(lower, upper);

        view.Currency = BalanceBar.Build(screens);
        BreakScreens.Build(screens, view);
        DialogScreens.Build(screens, view);
        HomeScreens.Build(screens, view);
        ChallengeScreens.Build(screens, view);
        RunScreens.Build(screens, view);
        ResultScreens.Build(screens, view);
        GarageScreens.Build(screens, view);
        StoreScreens.Build(screens, view);
        GiftScreens.Build(screens, view);
        VideoScreens.Build(screens, view);
        view.Setting = SettingsPage.Build(screens);
        // The tutorial manager is only read here, so it must have been set on Manager before Build
        // is called if the tutorial screens are to receive it.
        TutorialScreens.Build(screens, view, manager.TutorialManager);
        ToolScreens.Build(screens, manager);
    }
}
