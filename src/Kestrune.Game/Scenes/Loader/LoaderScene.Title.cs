/*
 * Lays out the title screen in code. Title makes the camera, the picture and an empty skeleton of
 * groups, then passes the contents group to Logo, SmallPrint and Consent, which add their parts
 * and store them in the fields of the same TitleScreen. The picture is loaded once and handed on
 * to Logo, so that both draw the same texture. Children are added from back to front, so moving a
 * call can change what covers what.
 */
namespace Kestrune.Game.Scenes;

// The title is shown before any text is loaded, so the few that it has are written here.
public static partial class LoaderScene
{
    private const string LegalNotice = "© The Kestrune developers";
    private const string HealthAdvice = "适度游戏，注意休息。\n合理安排时间，享受健康生活。";
    private const string ConsentTitle = "隐私政策";
    /// <summary>
    /// The text carries its own markup: two links with the ids privacy and terms, each in a colour
    /// tag. Two line breaks split it into three lines, and the label's size in Consent has to hold
    /// them.
    /// </summary>
    private const string ConsentText = "欢迎来到《鹰律飞驰》！开始游戏前，请阅读\n"
        + "<link=\"privacy\"><color=#2DEBD2FF>《隐私政策》</color></link>和"
        + "<link=\"terms\"><color=#2DEBD2FF>《服务协议》</color></link>。\n"
        + "点击“同意”即表示您已阅读并接受。";

    /// <summary>The share of the picture, from the top, that is plain sky.</summary>
    private const float SkyShare = 0.46f;

    /// <summary>
    /// Root must already have a parent, because that parent becomes the screen's canvas.
    /// </summary>
    private static void Title(TitleScreen screen, RectObject root, SceneObject keeper)
    {
        screen.loaderCanvas = root.Parent!;

        // It lies behind the main scene's cameras, and only clears the screen while there are none.
        screen.loaderCamera = new SceneObject("LoaderCamera", keeper);
        screen.loaderCamera.Add(new Camera { Depth = -2, Sees = Layers.None, Background = Color.Black });

        // Mipmaps are switched on for the texture itself, so the setting holds for the window here
        // and for the strip of sky in Logo.
        var picture = Resources.Load<Texture>("title_road");
        picture.HasMipmaps = true;
        var container = root.Group("Container");
        var window = container.Group("Window");
        window.Add(new RawImage { Texture = picture });
        // The transition waits to be started, since playOnAwake is off.
        screen.popupWindow = window.Add(new EMTransitionSkew { playOnAwake = false });

        var contents = container.Group("Contents");
        (screen.container, screen.containerContents) = (container, contents);
        Logo(screen, contents, picture);
        SmallPrint(screen, contents);
        screen.HolvaneObj = contents.Group("Holvane", At.Center(0, 0, 0, 0));
        screen.privacyPolicy = Consent(screen, contents);
    }

    private static void Logo(TitleScreen screen, RectObject contents, Texture picture)
    {
        screen.imageTitleLogo = contents.Group("Logo", At.Top(0, -400, 0, 0)).Picture(null, At.Center(0, 0, 760, 535));

        // Repeats the sky over the top of the contents. The lower anchor is at 1 - 0.46 = 0.54, so
        // it covers the upper 46 percent. The picture is sampled over the same heights but only
        // one percent of its width, and that sliver is stretched sideways into sky without detail.
        // Anchor and rectangle must both follow SkyShare, or the colours no longer meet the
        // picture at the same height.
        screen.mask = contents.Group("Mask", At.Fill() with { AnchorMin = new Vector2(0, 1 - SkyShare) });
        screen.mask.Add(new RawImage { Texture = picture, UvRect = new Rect(0.01f, 1 - SkyShare, 0.01f, SkyShare) });

        // At 30 particles a second that live 2.5 seconds, about 75 are in the air at once.
        // Prewarming shows them from the first frame, and the alpha curve fades each one in and
        // out.
        contents.Particles(At.Center(0, 330, 0, 0), new()
        {
            Loops = true,
            PlaysOnEnable = true,
            Prewarms = true,
            Duration = 3,
            Rate = 30,
            Shape = EmitterShape.Box,
            BoxSize = new Vector3(800, 760, 0),
            Lifetime = 2.5f,
            Size = 11,
            SizeVariation = 0.6f,
            Force = new Vector3(0, 8, 0),
            Color = Color.Hex("BFF4FF"),
            AlphaOverLife = [0, 0.9f, 0],
        });
    }

    private static void SmallPrint(TitleScreen screen, RectObject contents)
    {
        // The strip reaches up behind the notice, which makes way for the advice.
        screen.imageBottomInfo = contents.Block(Theme.Night.WithAlpha(0.94f), At.Across(Anchor.Bottom, 135, 270));
        var strip = screen.imageBottomInfo.RectObject;
        strip.Block(Theme.Rule, At.Top(0, -78, 420, 2));
        Chinese(strip.Text(Theme.Caption with { Size = 28 }, At.Fill(12, 40, 12, 96), HealthAdvice));
        screen.textLegal = contents.Text(Theme.Caption with { Size = 20 }, At.Bottom(0, 0, 700, 32), LegalNotice);
        // The label is made without text, and the component goes on the label's own object.
        contents.Text(Theme.Caption with { Size = 18 }, At.BottomRight(-16, 0, 130, 26)).Owner.Add<GameVersion>();
    }

    private static RectObject Consent(TitleScreen screen, RectObject contents)
    {
        var panel = contents.Group("Consent", At.Center(0, -206, 700, 470));
        panel.Add<Entrance>();
        panel.Plate(Theme.PanelLight, At.Fill(), shade: 0.45f);
        panel.Outline(Theme.Coin, At.Fill(), glow: 18);
        Chinese(panel.Text(Theme.Heading, At.Top(0, -62, 560, 60), ConsentTitle));

        // The click component has to sit on the label's object, beside the text that holds the
        // links.
        var message = Chinese(panel.Text(Theme.Body with { Size = 28 }, At.Center(0, 30, 600, 190), ConsentText));
        message.Owner.Add<TestClickRichText>();

        (screen.privacyQuitGame, var quit) = panel.Button(Theme.Quiet, At.Bottom(-158, 88, 290, 88));
        (screen.privacyAgree, var agree) = panel.Button(Theme.Primary, At.Bottom(142, 88, 290, 88));
        (Chinese(quit).Text, Chinese(agree).Text) = ("退出游戏", "同意");
        // The finished panel is switched off, so it stays hidden until something activates it.
        panel.SetActive(false);
        return panel;
    }

    /// <summary>
    /// Sets the font on the label it is given and returns that same label, so a call can wrap the
    /// creation of a label or stand on the left of an assignment. Labels that skip it, such as the
    /// legal notice, keep the font of their look.
    /// </summary>
    private static Label Chinese(Label label)
    {
        label.Font = Font.Load("sc", FontWeight.Regular);
        return label;
    }
}
