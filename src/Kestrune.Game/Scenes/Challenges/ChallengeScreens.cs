/*
 * Holds the heights and looks that the challenge screens share, and builds them all through Build.
 * The lists, the stage panel and the ending are handed to the view, while the challenge panel is
 * registered with the stack alone.
 */
namespace Kestrune.Game.Scenes;

/// <summary>The look of the two cover lists, their panels and the ending of a challenge.</summary>
public static partial class ChallengeScreens
{
    /// <summary>The height of the covers' middle, from the middle of the canvas.</summary>
    private const float CoverY = 165;

    private const float TitleY = 482;

    private static readonly Color Lilac = Color.Lerp(Theme.Challenge, Color.White, 0.4f);
    /// <summary>
    /// This reads Lilac, and static fields are set in the order of their text within one file.
    /// Lilac must therefore stay above it, or the titles would get a default colour.
    /// </summary>
    private static readonly TextLook ListTitle = Theme.Heading with { Size = 27, Spacing = 0.2f, Color = Lilac };

    public static void Build(ScreenStack screens, View view)
    {
        view.Challenge = ChallengeList(screens);
        ChallengePanel(screens);
        view.World = StageRow(screens);
        view.WorldInfo = StagePanel(screens);
        view.Ending = Ending(screens);
    }

    private static EndingScreen Ending(ScreenStack screens) => screens.Screen<EndingScreen>(ScreenLayer.Hud, (screen, root) =>
    {
        const float y = 330;
        var caption = root.Group("Caption");
        screen.canvasGroup = caption.Add<CanvasGroup>();

        var shade = caption.Group("Shade");
        shade.Wash(Theme.Night.WithAlpha(0.86f), At.Across(Anchor.Center, y - 330, 300), Anchor.Top);
        // The block starts 150 above the middle and runs to the top, exactly where the wash of
        // height 300 around the middle ends. Change both together, or a seam shows.
        shade.Block(Theme.Night.WithAlpha(0.86f), At.Fill(0, y - 180, 0, 0) with { AnchorMin = Anchor.Left });
        shade.Glory(Theme.Challenge, At.Center(0, y + 170, 460, 460));
        shade.Medal("flag", Lilac, At.Center(0, y + 170, 170, 170));
        shade.Plate(Lilac, At.Center(0, y - 58, 220, 4), glow: 12);

        screen.textStep =
        [
            caption.Text(Theme.Title with { Size = 66, Glow = 0.5f }, At.Center(0, y, 720, 96)),
            caption.Text(Theme.Body with { Color = Theme.Coin }, At.Center(0, y - 125, 700, 100)),
        ];
    });
}
