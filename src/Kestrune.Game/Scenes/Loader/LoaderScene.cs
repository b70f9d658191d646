/*
 * Creates the objects of the starting scene under the given root and links them through the
 * application's Manager and View. Build first makes those registries, then the game mode and
 * screen managers, and only then the canvases, because the local Screens function hangs each
 * canvas under manager.Screen. Title, in the other part of the class, fills the title screen, and
 * Splash makes an image that starts hidden.
 */
namespace Kestrune.Game.Scenes;

/// <summary>
/// Builds the small scene that the game starts in: splash, title and spinner, each on a canvas over the main scene's.
/// </summary>
public static partial class LoaderScene
{
    private const float SplashDepth = 9;
    private const float TitleDepth = 10;
    private const float SpinnerDepth = 11;

    public static void Build(SceneObject root)
    {
        var app = root.Child<BaseApplication>();
        var manager = app.Manager = root.Child<Manager>();
        var view = app.View = root.Child<View>();

        manager.GameMode = manager.Owner.Child<GameModeManager>();
        // The title is the one mode that is registered here.
        manager.GameMode.State<TitleGameModeState>(GameMode.Title);
        manager.Screen = view.Owner.Child<ScreenManager>();
        view.Title = Screens("LoaderCanvas", TitleDepth)
            .Screen<TitleScreen>(ScreenLayer.Page, (screen, page) => Title(screen, page, view.Owner));
        view.LoadingSpinner = LoadingScreens.Spinner(Screens("SpinnerCanvas", SpinnerDepth));

        var loader = root.Child<LoaderApplication>();
        loader.imageSplashscreenForMarlixMode = Splash(CanvasRoot.Create("SplashCanvas", loader.Owner, SplashDepth).RectObject);

        ScreenStack Screens(string name, float depth)
        {
            var canvas = CanvasRoot.Create(name, manager.Screen.Owner, depth);
            return new ScreenStack(canvas, canvas);
        }
    }

    /// <summary>The kestrel without the name.</summary>
    public static Sprite Emblem()
    {
        var emblem = Resources.Load<Sprite>("emblem");
        emblem.Texture.HasMipmaps = true;
        return emblem;
    }

    private static Image Splash(RectObject canvas)
    {
        var splash = canvas.Block(Color.Hex("040B1A"), At.Fill());
        // The splash is hidden twice, by an alpha of 0 and by the inactive object below, so
        // showing it takes both steps.
        splash.Owner.Add(new CanvasGroup { Alpha = 0 });
        splash.RectObject.Wash(Theme.WindowTop, At.Center(0, -60, 1100, 1100));
        splash.RectObject.Picture(Emblem(), At.Center(0, -60, 480, 384));
        splash.Owner.SetActive(false);
        return splash;
    }
}
