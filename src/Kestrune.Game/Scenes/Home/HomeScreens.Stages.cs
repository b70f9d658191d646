/*
 * Builds the stage list page and the card that the list repeats. StageList lays out the heading
 * row and the scrolling list, and gives the screen a template that calls StageCard. StageCard puts
 * a card together from its cover, texts, mask, badges and buttons and stores each part in a
 * WorldInfoScreen2. Alternatives such as start and buy are built on the same spot, so the card's
 * own state has to decide which of them shows.
 */
namespace Kestrune.Game.Scenes;

public static partial class HomeScreens
{
    /// <summary>
    /// Counted from the top edge, downwards being negative. The tip of the level tabs is placed by
    /// it too.
    /// </summary>
    private const float BoxRowY = -236;
    private const float ListTop = 288;
    private const float CardWidth = 748;
    private const float CardHeight = 228;
    private const float CardGap = 16;

    /// <summary>Where a card's texts begin, to the right of its cover.</summary>
    private const float CardTextX = CardHeight + 24;

    private static WorldScreen2 StageList(ScreenStack screens) =>
        screens.Page<WorldScreen2>(ScreenLayer.Page, (screen, window) =>
        {
            window.RemoveBackdrop();
            window.Band.RaycastTarget = true;
            var page = window.Contents;
            screen.buttonClose = page.CloseButton();

            page.Wash(Theme.Star.WithAlpha(0.3f), At.TopLeft(-8, BoxRowY, 140, 140));
            page.Icon("chest", At.TopLeft(32, BoxRowY, 60, 60), Theme.Star);
            var heading = Theme.Heading with { Size = 27, Spacing = 0.1f };
            screen.textTitle = page.Text(heading, At.TopLeft(112, BoxRowY + 17, 420, 38));
            screen.textBox = page.Text(Theme.Number with { Color = Theme.Coin }, At.TopRight(-32, BoxRowY + 15, 170, 50));
            screen.textBonusComp = page.Text(Theme.Caption with { Size = 19 }, At.TopRight(-30, BoxRowY - 19, 170, 28));

            // Room for one more card at the end: scrolling to the last stages must bring the whole of their cards into view.
            var list = page.List(At.Fill(0, TabBarHeight, 0, ListTop), CardGap, padding: 8);
            // One card and one gap make 228 + 16 = 244. The list's content must carry a LayoutRow,
            // which Require fetches.
            list.Content.Require<LayoutRow>().Padding.Bottom = CardHeight + CardGap;
            screen.scrollContainer = list.Content;
            // The template receives the method and not a finished card, so StageCard must build
            // everything a card needs and keep nothing between calls.
            screen.worldGroupPrefab = new Template("Place", StageCard);
            // The bar is inset a little further than the list, from 296 below the top to 160 above
            // the foot, against 288 and 150.
            screen.scrollbar = page.Scrollbar(list, top: ListTop + 8, bottom: TabBarHeight + 10);
        });

    private static RectObject StageCard()
    {
        // The returned root is a bare holder. The card component sits on the body inside it, so
        // whoever receives the root has to look for WorldInfoScreen2 among its children.
        var place = new RectObject("Place").Place(Anchor.Center, Vector2.Zero, new Vector2(CardWidth, CardHeight));
        var body = place.Plate(Theme.PanelLight, At.Fill(), PlateShape.Square, shade: 0.3f).RectObject;
        var card = body.Add<WorldInfoScreen2>();
        body.Outline(Theme.Rule.WithAlpha(0.55f), At.Fill(), PlateShape.Square, line: 1.5f);

        // A square as wide as the card is high; CardTextX relies on this, as 228 + 24 = 252 clears
        // the cover.
        var cover = body.Group("coverBg", At.Left(0, 0, CardHeight, CardHeight));
        card.cover = cover.Picture(null, At.Fill());
        // Darkens the lower 90 units of the cover, behind the large title that is added next.
        cover.Wash(Theme.Night.WithAlpha(0.85f), At.Across(Anchor.Bottom, 45, 90), Anchor.Bottom);
        card.title = cover.Text(Theme.Number with { Size = 50 }, At.BottomLeft(14, 34, 110, 64));

        CardTexts(card, body);
        // Added after the cover and texts but before the badges and buttons, so in sibling order
        // it covers the former and leaves the latter on top. Keep that order when adding parts.
        card.imgMask = body.Block(Color.Black, At.Fill());
        var padlock = cover.Group("Lock");
        // With an alpha of 0 the plate and lock icon below are built but unseen until imgLock is
        // raised.
        card.imgLock = padlock.Add(new CanvasGroup { Alpha = 0 });
        padlock.Plate(Theme.Night.WithAlpha(0.8f), At.Center(0, 6, 112, 112), PlateShape.Hexagon);
        padlock.Icon("lock", At.Center(0, 8, 54, 54));

        card.badtesTop = body.ProgressBadges(At.TopLeft(-10, -30, 150, 36));
        CardButtons(card, body);
        // The sparks start from the middle of the cover, at 228 / 2 = 114, and are switched off
        // until they are needed.
        card.effectUnLock = body.Sparks(Theme.Coin, At.Left(CardHeight / 2, 0, 0, 0), count: 80, reach: 300);
        card.effectUnLock.Owner.SetActive(false);
        return place;
    }

    private static void CardTexts(WorldInfoScreen2 card, RectObject body)
    {
        // The titles bring a wide spacing of their own, most of which is taken back here.
        var title = Theme.SongTitle with { Size = 35, Spacing = -0.68f };
        card.textMusicTitle = body.Text(title, At.TopLeft(CardTextX, -38, 400, 48));
        card.textArtist = body.Text(Theme.Caption with { Size = 22, Spacing = -0.07f }, At.TopLeft(CardTextX, -76, 400, 32));
        var figures = body.Row(At.TopLeft(CardTextX, -116, 480, 36), spacing: 28);
        // Begins with no width; FitToText widens it to its text, and the row then sets the score
        // 28 units after it, however long the level text is.
        card.textLevel = figures.Text(Theme.Number with { Size = 24, Color = Theme.Star }, At.Left(0, 0, 0, 36));
        card.textLevel.Owner.Add(new FitToText { Axis = Axis.Horizontal });
        card.textScore = figures.Text(Theme.Number with { Size = 26, Color = Theme.Coin }, At.Left(0, 0, 220, 36));
        var hint = Theme.Caption with { Size = 21, Spacing = 0.02f, Color = Color.White, Wraps = true };
        // Runs from 252 to 478 across the card, while the trial button covers 302 to 502 at the
        // same height, so showing both makes them collide.
        card.textTryPerfect = body.Text(hint, At.BottomLeft(CardTextX, 50, 226, 60));
    }

    private static void CardButtons(WorldInfoScreen2 card, RectObject body)
    {
        // One spot for two buttons: both are left active here, and the card must hide one of them.
        var main = At.BottomRight(-18, 50, 232, 68);
        (card.buttonStart, card.textButtonStart) = body.Button(Theme.Primary with { Glow = 12 }, main);
        (card.buttonGold, card.textButtonGold) = body.Button(Theme.Outlined, main);

        var trial = body.Button(Theme.Quiet, At.BottomRight(-246, 50, 200, 68));
        (card.buttonTry, card.textButtonTry) = trial;
        trial.Visual.Icon("film", At.Left(34, 0, 34, 34));
        // The icon ends at 34 + 34 = 68, so a left inset of 72 keeps the caption 4 units clear of
        // it.
        trial.Label.RectObject.Stretch(left: 72, right: 30);

        var preview = At.TopRight(-14, -50, 76, 76);
        card.buttonPlaySound = body.IconButton("play", preview, Theme.Quiet with { Shape = PlateShape.Hexagon });
        card.buttonStopSound = body.IconButton("stop", preview, Theme.Precious with { Shape = PlateShape.Hexagon, Glow = 14 });
        // Play and stop lie on the same spot, so a card starts with only play showing.
        card.buttonStopSound.Owner.SetActive(false);
    }
}
