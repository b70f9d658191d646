/*
 * Builds the two sideways rows of covers, one for worlds and one for the stages of a world. Both
 * pages go through CoverRow, which lays out the wash, the hit area, the row's container and the
 * dark edges, and differ in the group that they hand to it as a template. WorldGroup and
 * StageGroup compose that group from Cover and Arrow, and the arrow's picture is computed pixel by
 * pixel in Chevrons.
 */
namespace Kestrune.Game.Scenes;

public static partial class ChallengeScreens
{
    private const float WorldCoverSize = 424;
    private const float StageCoverSize = 372;

    private static ChallengeScreen ChallengeList(ScreenStack screens) =>
        screens.Page<ChallengeScreen>(ScreenLayer.Page, (screen, window) =>
        {
            CoverRow(screen, window, WorldGroup);
            screen.textTitle = window.Contents.Text(ListTitle, At.Center(0, TitleY, 700, 40));
        });

    private static WorldScreen StageRow(ScreenStack screens) =>
        screens.Page<WorldScreen>(ScreenLayer.Page, (screen, window) => CoverRow(screen, window, StageGroup));

    private static void CoverRow<T>(CoverListScreen<T> screen, PopupWindow window, Func<RectObject> group) where T : Structure
    {
        window.RemoveBackdrop();
        window.Band.RaycastTarget = true;
        var page = window.Contents;
        page.Wash(Theme.Challenge.WithAlpha(0.5f), At.Center(0, CoverY, 1000, 900));

        screen.hitArea = page.Group("HitArea", At.Fill(0, 150, 0, 190)).Add<Button>();
        screen.hitArea.Owner.Add<ButtonHandlerHitArea>();
        // The container has no size, so it is a bare origin at the covers' height from which the
        // groups' offsets are measured.
        screen.scrollContainer = page.Group("Row", At.Center(0, CoverY, 0, 0));
        screen.worldGroupPrefab = new Template("World", group);
        screen.stageCoverPrefab = new Template("Flash", () => new RectObject("Flash").Stretch().Add<Image>().Owner);

        // The neighbours sink into the dark at both edges.
        var dark = Theme.Night.WithAlpha(0.85f);
        // Both anchors lie on the left edge, so the inset of -130 on the right makes a strip 130
        // wide and as high as the page. The next line mirrors it.
        page.Wash(dark, At.Fill(0, 0, -130, 0) with { AnchorMax = Anchor.TopLeft }, Anchor.Left);
        page.Wash(dark, At.Fill(-130, 0, 0, 0) with { AnchorMin = Anchor.BottomRight }, Anchor.Right);

        screen.effectBuy = page.Sparks(Theme.Coin, At.Center(0, CoverY, 0, 0), count: 110, reach: 480);
        screen.effectBuy.Owner.SetActive(false);
        window.CloseButton();
    }

    private static RectObject WorldGroup()
    {
        var group = new RectObject("World").Place(Anchor.Center, Vector2.Zero, Vector2.Zero);
        Cover(group, x: 0, WorldCoverSize, picturesAcross: 2);
        Arrow(group, x: ChallengeScreen._worldOffsetX / 2);
        return group;
    }

    private static RectObject StageGroup()
    {
        const float lastX = (WorldScreen.StagesPerWorld - 1) * WorldScreen._stageOffsetX;
        var group = new RectObject("World").Place(Anchor.Center, Vector2.Zero, Vector2.Zero);
        for (var stage = 0; stage < WorldScreen.StagesPerWorld; stage++)
            Cover(group, stage * WorldScreen._stageOffsetX, StageCoverSize, picturesAcross: 1);
        // Halfway between the last stage's cover and the place one world offset on, where the next
        // group's first cover belongs.
        Arrow(group, x: (lastX + WorldScreen._worldOffsetX) / 2);
        return group;
    }

    private static void Cover(RectObject group, float x, float size, int picturesAcross)
    {
        const float gap = 6;
        var frame = group.Group("Cover-Group", At.Center(x, 0, size, size));
        frame.Block(Theme.Night, At.Fill());
        frame.Outline(Theme.Rule, At.Fill(), PlateShape.Square, line: 2);
        var panel = frame.Group("Panel");
        panel.Outline(Lilac, At.Fill(), PlateShape.Square, line: 3, glow: 24);

        // One gap is taken off before the division and one off each picture, which leaves equal
        // gaps at the rim and between the pictures. A cover of 424 with two across has a pitch of
        // 209 and pictures of 203, which start at 6 and 215 and end at 418.
        var pitch = (size - gap) / picturesAcross;
        var pictures = Enumerable.Range(0, picturesAcross * picturesAcross).Select(index =>
        {
            var (row, column) = Math.DivRem(index, picturesAcross);
            // The x above names a picture's left edge, but y names its middle: -107.5 for the
            // first row of a cover of 424, so its top lies 6 below the rim.
            var y = -gap / 2 - (row + 0.5f) * pitch;
            return panel.Picture(null, At.TopLeft(gap + column * pitch, y, pitch - gap, pitch - gap));
        });
        frame.Add(new Cover
        {
            panel = panel.Add<CanvasGroup>(),
            pictures = [.. pictures],
            badges = frame.ProgressBadges(At.TopLeft(-16, -34, 176, 42)),
        });
    }

    private static void Arrow(RectObject group, float x)
    {
        var arrow = group.Group("Arrow", At.Center(x, 0, 56, 40));
        arrow.Add(new RawImage { Texture = Runtime.Local<Chevrons>().Texture, Color = Lilac });
        arrow.Add(new UIScrollingUV { uvAnimationRate = new(-0.6f, 0) });
    }

    /// <summary>Two chevrons that point to the right, and repeat sideways.</summary>
    private sealed class Chevrons
    {
        private const int Size = 128;

        public Chevrons()
        {
            Array.Fill(Texture.Pixels, byte.MaxValue);
            for (var i = 0; i < Size * Size; i++)
            {
                // Both values are taken at the pixel's centre: u runs from 0 to 1 across, and
                // fromMiddle is the distance from the middle row, up to 0.5.
                var (u, fromMiddle) = ((i % Size + 0.5f) / Size, MathF.Abs((i / Size + 0.5f) / Size - 0.5f));
                // The factor 2 fits two whole periods into the width, so the picture repeats
                // without a seam. A stroke's centre is where the remainder is 0.5: at u 0.4 and
                // 0.9 in the middle row, and further left away from it, which gives the point on
                // the right.
                var fromStroke = MathF.Abs((2 * u + 1.3f * fromMiddle + 0.7f) % 1 - 0.5f);
                // The first factor softens the stroke's sides, and the second fades it out before
                // the upper and lower edges.
                var cover = Maths.Clamp01((0.17f - fromStroke) * 24) * Maths.Clamp01((0.48f - fromMiddle) * 40);
                Texture.Pixels[i * 4 + 3] = (byte)(255 * cover);
            }
        }

        public Texture Texture { get; } = new("chevrons", Size, Size) { HasMipmaps = true, Wrap = TextureWrap.Repeat };
    }
}
