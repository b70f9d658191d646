/*
 * Builds the result page of a run, the bars of its quarters and, through the other part of the
 * class, the popups that follow. Build creates everything once on one stack and stores the popups
 * in the View. The page and the bars are not stored there. The result page is a sheet of four
 * value rows, a total and the buttons, whose positions are counted from the middle of the screen,
 * so moving one block means checking its neighbours.
 */
namespace Kestrune.Game.Scenes;

/// <summary>The look of the end of a run.</summary>
public static partial class ResultScreens
{
    private const float SheetWidth = 660;
    private const float FirstRowY = -50;
    /// <summary>
    /// Equal to the height of a row, so rows touch without a gap. Their middles lie at -50, -116,
    /// -182 and -248.
    /// </summary>
    private const float RowPitch = 66;

    /// <summary>Where the sheet's slanted edge crosses the middle of the screen. The car stands on it, over its panel.</summary>
    private const float SheetTop = 335;

    /// <summary>
    /// The result page comes first to stay at the back. Each popup that is assigned here has to
    /// exist before other code reads its field on the view.
    /// </summary>
    public static void Build(ScreenStack screens, View view)
    {
        Result(screens);
        QuarterBars(screens);
        view.AfterGetResult = RunReward(screens);
        view.rateScreen = Rate(screens);
        view.Clear = Clear(screens);
        view.PerfectReward = PerfectReward(screens);
        view.Trophy = Trophy(screens);
        view.UnlockNoEnemyMode = NoEnemyUnlocked(screens);
        view.perfectSceen = PerfectPrompt(screens);
        view.SelectMode = ModeScreens.Choice(screens);
    }

    /// <summary>At the very back, so that the car and its panel are in front of the backdrop.</summary>
    private static void Result(ScreenStack screens) => screens.Page<GameOverScreen>(ScreenLayer.Page, (screen, window) =>
    {
        // The upper anchor moves to half the screen's height, so the band's top edge stays
        // SheetTop above the middle on a screen of whatever height.
        var band = window.Band.RectObject;
        (band.AnchorMax, window.Band.Color) = (Anchor.Right, Color.White);
        band.SetOffsets(new Vector2(0, -400), new Vector2(0, SheetTop));
        window.Contents.Glory(Theme.Coin, At.Center(0, 370, 860, 860));

        // The sheet has no height, so the y of a child counts from the middle of the screen
        // whether it is placed by Left, Right or Center.
        var sheet = window.Contents.Group("Sheet", At.Center(0, 0, SheetWidth, 0));
        screen.textWorld = sheet.Text(Theme.Title with { Size = 52 }, At.Left(0, 22, 520, 72));
        (screen.textTitleDistance, screen.textDistance, screen.textBestBadgeDistance) = ValueRow(sheet, 0, "flag", Color.White);
        (screen.textTitleBeats, screen.textBeats, screen.textBestBadgeBeats) = ValueRow(sheet, 1, "coin", Theme.Coin);
        (screen.tetrTitleGem, screen.textGem, screen.textBestBadgeGem) = ValueRow(sheet, 2, "gem", Theme.Gem);
        (screen.textTitleCombo, screen.textCombo, screen.textBestBadgeCombo) = ValueRow(sheet, 3, "rush", Theme.Star);
        Total(screen, sheet);
        ResultButtons(screen, sheet);
    });

    /// <summary>
    /// Builds one line of the sheet and returns its three labels in the order in which the caller
    /// unpacks them. In a width of 660, measured from the middle, the caption ends at -4, the badge
    /// spans 35 to 155 and the value starts at 170, so none overlap.
    /// </summary>
    private static (Label Caption, Label Value, Label Badge) ValueRow(RectObject sheet, int index, string icon, Color color)
    {
        var row = sheet.Group("Row", At.Center(0, FirstRowY - index * RowPitch, SheetWidth, RowPitch));
        // Rows open one after another, at 0.1, 0.22, 0.34 and 0.46 seconds, growing from a fifth
        // of their height. The badges follow from 0.7 seconds on, when the last row has started.
        row.Add(new Arrival { delay = 0.1f + index * 0.12f, from = new Vector2(1, 0.2f) });
        row.Block(Theme.Rule.WithAlpha(0.55f), At.Across(Anchor.Bottom, 0, 1.5f));
        row.Icon(icon, At.Left(4, 0, 34, 34), color);
        return (
            row.Text(Theme.Caption with { Size = 27, Spacing = 0.1f }, At.Left(56, 0, 270, 48)),
            row.Text(Theme.Number with { Size = 42 }, At.Right(0, 0, 160, 58)),
            BestBadge(row, At.Center(95, 0, 120, 34), delay: 0.7f + index * 0.15f));
    }

    /// <summary>
    /// Returns the label, but puts the entrance on its parent, so that the badge's plate and its
    /// text grow as one. Code that shows or hides the whole badge has to use that parent as well.
    /// </summary>
    private static Label BestBadge(RectObject parent, Spot spot, float delay)
    {
        var text = parent.Badge(Theme.Gem, spot);
        text.Owner.Parent!.Add(new Arrival { delay = delay, from = new Vector2(2.2f) });
        return text;
    }

    private static void Total(GameOverScreen screen, RectObject sheet)
    {
        var row = sheet.Group("Total", At.Center(0, -352, SheetWidth, 120));
        row.Wash(Theme.Coin.WithAlpha(0.22f), At.Right(110, 0, 600, 200));
        screen.textTitleTotalScore = row.Text(Theme.Action with { Size = 30, Color = Theme.Coin }, At.Left(4, 0, 250, 44));
        screen.textTotalScore = row.Text(Theme.Hero with { Size = 100 }, At.Right(0, 0, 390, 128));
        screen.textBestBadgeTotalScore = BestBadge(row, At.Center(-262, 42, 130, 36), delay: 0);

        // The sparks hang on the badge's holder and play when enabled, so they go off as soon as
        // the badge is shown, without a call from the screen.
        var sparks = ((RectObject)screen.textBestBadgeTotalScore.Owner.Parent!).Sparks(Theme.Gem, At.Center(0, 0, 0, 0));
        // The settings are copied with one change, so the copy must be assigned back to take
        // effect.
        sparks.Settings = sparks.Settings with { PlaysOnEnable = true };
    }

    private static void ResultButtons(GameOverScreen screen, RectObject sheet)
    {
        var offer = sheet.Group("Video", At.Center(0, -484, SheetWidth, 104));
        var video = offer.Button<ButtonHandlerColor>(Theme.Outlined, At.Center(0, 0, 420, 104));
        video.Button.Owner.Add<CanvasGroup>();
        screen.imageFill =
            video.Visual.Plate(Theme.Coin, At.Across(Anchor.Bottom, 22, 44, 8.5f) with { Position = new(-8.5f, 22) });
        // Places the fill second among its siblings, so that it lies behind those created earlier,
        // such as the label.
        screen.imageFill.Owner.SiblingIndex = 1;
        (screen.imageVideo, screen.imageOutline, screen.textReward) = (video.Face, video.Outline, video.Label);
        (video.Label.FontSize, video.Label.LineHeight) = (29, 1.42f);

        var row = sheet.Row(At.Center(0, -612, SheetWidth, 96), spacing: -4);
        // The ways stand in the row in the order in which they are created: share, restart, home.
        var share = Way(Theme.Quiet);
        var restart = Way(Theme.Quiet);
        var home = Way(Theme.Primary);
        (screen.textShare, screen.textRestart, screen.textHome) = (share.Label, restart.Label, home.Label);
        // The video button comes first, then the three ways in their order in the row. Leaderboard
        // and review have fields of their own and are not in this array.
        screen.buttons = [video.Button, share.Button, restart.Button, home.Button];
        screen.buttonLeaderboard = sheet.IconButton("chart", At.Left(0, -484, 92, 92));
        screen.buttonReview = sheet.IconButton("star", At.Right(0, -484, 92, 92));

        // The row arranges the group, and the button is centred inside it at the same size.
        ButtonParts Way(ButtonLook look) => row.Group("Way", At.Center(0, 0, 344, 96)).Button(look, At.Center(0, 0, 344, 96));
    }

    private static void QuarterBars(ScreenStack screens) =>
        screens.Screen<StageProgressbarResultScreen>(ScreenLayer.PageOverlay, (screen, root) =>
        {
            screen.container = root.Group("Frame", At.Fill(0, 0, 0, 52)).Group("Bars");
            // Four bars, one for each quarter, and their order in the array is the order of
            // creation.
            screen.stageProgressBars = [Bar(), Bar(), Bar(), Bar()];

            StageProgressBarMenu Bar()
            {
                // Frame, title and fill start without a size in the corner or at the edge. Only
                // the scale is fixed here, so the bar shows nothing useful until its size is set.
                var frame = screen.container.Plate(Color.White, At.TopLeft(0, 0, 0, 0));
                frame.Owner.LocalScale = new Vector3(StageProgressbarResultScreen.BarScale);
                var title = frame.RectObject.Text(Theme.Action with { Size = 60 }, At.Left(0, -76, 0, 0));
                return new StageProgressBarMenu(
                    title, frame, frame.RectObject.Plate(Color.White, At.Left(0, 0, 0, 0), glow: 22));
            }
        });
}
