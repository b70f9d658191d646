/*
 * Lays out the player's status page: a trophy at the top, two cards for the best scores, seven
 * lines of totals and a row of social buttons. Status runs from top to bottom and uses two local
 * functions, Best and Line, that build a piece and return its caption and value labels. The labels
 * go straight into the PopupStatusScreen's fields and receive no text here. Positions are fixed
 * numbers, so a new line or a taller card has to be checked against its neighbours.
 */
namespace Kestrune.Game.Scenes;

public static partial class GarageScreens
{
    private static void Status(PopupStatusScreen screen, PopupWindow window)
    {
        var page = window.Contents;
        screen.textTitle = window.Title();
        window.CloseButton();
        Trophy(screen, page.Group("Trophy", At.Center(0, 385, 360, 360)));

        (Label Caption, Label Value) Best(float x, Color color)
        {
            // The plate's sides lean, so the upper text is moved a little to the right and the
            // lower one a little to the left to look centred.
            var card = page.Plate(Theme.PanelLight, At.Center(x, 116, 364, 140), shade: 0.4f).RectObject;
            card.Outline(color.WithAlpha(0.7f), At.Fill(), line: 2);
            return (card.Text(Theme.Caption, At.Center(6, 36, 290, 36)),
                card.Text(Theme.Hero with { Size = 56, Color = color, Glow = 0.3f }, At.Center(-4, -20, 290, 72)));
        }

        (Label Caption, Label Value) Line(int row, string icon, Color color)
        {
            // Rows are as high as their pitch, so they join without gaps: row 0 is centred at -14
            // and row 6 at -446, ending at -482. The social buttons begin at -544, so an eighth
            // row, ending at -554, would run into them.
            var line = page.Group("Line", At.Center(0, -14 - row * 72, 690, 72));
            line.Block(Theme.Rule.WithAlpha(0.45f), At.Across(Anchor.Bottom, 0, 1.5f));
            line.Icon(icon, At.Left(6, 0, 36, 36), Theme.Mist);
            return (line.Text(Theme.Caption with { Size = 27 }, At.Left(62, 0, 400, 60)),
                line.Text(Theme.Number with { Size = 36, Color = color }, At.Right(-6, 0, 210, 60)));
        }

        (screen.textTitleBestStageScore, screen.textDataBestStageScore) = Best(-176, Theme.Coin);
        (screen.textTitleBestWorldScore, screen.textDataBestWorldScore) =
            Best(176, Color.Lerp(Theme.Challenge, Color.White, 0.25f));
        (screen.textTitlePerfectClearStages, screen.textDataPerfectClearStages) = Line(0, "star", Color.White);
        (screen.textTitlePerfectClearWorld, screen.textDataPerfectClearWorld) = Line(1, "trophy", Color.White);
        (screen.textTitleUnlockedStages, screen.textDataeUnlockedStages) = Line(2, "music", Color.White);
        (screen.textTitleUnlockedWorlds, screen.textDataUnlockedWorlds) = Line(3, "flag", Color.White);
        (screen.textTitleUnlockedCar, screen.textDataUnlockedCar) = Line(4, "car", Color.White);
        (screen.textTitleTotalCoinsCollected, screen.textDataTotalCoinsCollected) = Line(5, "chart", Theme.Coin);
        (screen.textTitleTotalGemsCollected, screen.textDataTotalGemsCollected) = Line(6, "chart", Theme.Gem);
        SocialButtons(screen, page.Row(At.Center(0, -590, 740, 92), spacing: 8));
    }

    private static void Trophy(PopupStatusScreen screen, RectObject stand)
    {
        stand.Wash(Theme.Coin.WithAlpha(0.5f), At.Center(0, 0, 680, 520));
        stand.Outline(Theme.Coin.WithAlpha(0.3f), At.Center(0, 6, 380, 380), PlateShape.Hexagon, line: 2);
        // Holds one model for each enum value, in the ascending order of GetValues. An index
        // matches the grade's number only while the grades count up from zero without gaps.
        screen.trophys = [.. Enum.GetValues<UserGrade>().Select(Model)];

        // Every model fills the same square, inset by 40, and none is hidden here, so the one for
        // the current grade has to be singled out afterwards.
        Turntable Model(UserGrade grade) => stand.Group($"{grade}", At.Fill(40)).Add(new Turntable(TrophyModels.Of(grade)));
    }

    private static void SocialButtons(PopupStatusScreen screen, RectObject row)
    {
        // Two buttons of 320 and a gap of 8 take 648 of the row's 740. With both icon buttons
        // showing as well, the row would need 848.
        var place = At.Center(0, 0, 320, 92);
        (screen.buttonLike, screen.textLike) = row.Button(Theme.Quiet, place);
        // Without a publisher address there is nothing to open, so the button is hidden. The
        // setting has to be an empty string in that case, because null would throw here.
        screen.buttonLike.Owner.SetActive(BuildSettings.Current.PublisherUrl.Length > 0);
        (screen.buttonShare, screen.textShare) = row.Button(Theme.Primary, place);

        // This edition's social service has no account to sign in to and no leaderboard page to show.
        screen.buttonGoogleLogin = row.IconButton("star", At.Center(0, 0, 92, 92));
        screen.buttonGoogleLogin.Owner.SetActive(false);
        screen.buttonLeaderboard = row.IconButton("chart", At.Center(0, 0, 92, 92));
        // Hidden but still created and stored, so code that reaches for the field finds a button.
        screen.buttonLeaderboard.Owner.SetActive(false);
    }
}
