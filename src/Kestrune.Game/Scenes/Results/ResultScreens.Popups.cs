/*
 * Builds the popups that can follow a run: stage clear, rewards, trophy, unlocked mode and the two
 * prompts. Each method opens a popup on the given stack with a layer and a height, fills the
 * window and stores in the screen's fields the parts that the screen works with later. Prize and
 * Crest keep the placing of the main picture alike, and Arrival delays stagger the entrances.
 * Within a window, what is added first lies further back.
 */
namespace Kestrune.Game.Scenes;

public static partial class ResultScreens
{
    /// <summary>
    /// The height of the prize above the window's middle. Effects, medals and heaps that go through
    /// Prize move together when it changes.
    /// </summary>
    private const float PrizeY = 130;

    private static readonly TextLook Announcement = Theme.Body with { Size = 46, Weight = FontWeight.SemiBold };

    /// <summary>
    /// A size of 0 gives a bare point, which is enough for the place where an effect starts.
    /// </summary>
    private static Spot Prize(float size) => At.Center(0, PrizeY, size, size);

    private static PopupClearScreen Clear(ScreenStack screens) =>
        screens.Popup<PopupClearScreen>(ScreenLayer.Window, 520, (screen, window) =>
        {
            // The burst comes from behind the medal, so that its face stays clear while the paper flies.
            screen.effect = window.Contents.Fireworks(Prize(0), Theme.Coin, Theme.Gem, Theme.Star);
            // The three medals lie on the same spot, and the screen gets each holder in a field of
            // its own. More stars mark the higher achievement: none, three, then five.
            screen.imageClear = Medal("check", Theme.Coin, stars: 0);
            screen.imagePerfectStage = Medal("star", Theme.Star, stars: 3);
            screen.imagePerfectWorld = Medal("trophy", Theme.Gem, stars: 5);
            screen.textInfo = window.Contents.Text(Theme.Title with { Size = 66, Glow = 0.3f }, At.Center(0, -135, 660, 180));
            screen.textInfo.LineHeight = 1.1f;
            screen.textInfo.Owner.Add(new Arrival { delay = 0.15f, from = new Vector2(1.6f) });

            // The line enters at 0.7 seconds, after the text at 0.15. The stars start between 0.35
            // and 0.83, so with five of them the last comes in after this line.
            var line = window.Contents.Plate(Theme.Night.WithAlpha(0.85f), At.Center(0, -282, 540, 72)).RectObject;
            line.Add(new Arrival { delay = 0.7f });
            line.Outline(Theme.Coin, At.Fill(), glow: 12);
            line.Icon("unlock", At.Left(40, 0, 40, 40), Theme.Coin);
            screen.textUnlocked = line.Text(Theme.Action with { Size = 28, Color = Theme.Coin }, At.Fill(92, 4, 34, 4));

            // Builds one medal inside a clear hexagon and returns that holder. Light, medal and
            // stars are its children, so switching or scaling the holder acts on them together.
            Plate Medal(string icon, Color color, int stars)
            {
                // The holder is the image that swells; its light and its stars come and go with it.
                var holder = window.Contents.Plate(Color.Clear, Prize(PopupClearScreen.MedalSize.X), PlateShape.Hexagon);
                holder.RectObject.Glory(color, At.Fill(-300));
                holder.RectObject.Medal(icon, color, At.Fill());
                // Fans the stars over the medal, 27 degrees apart on a radius of 215 around 90
                // degrees. With three, the offsets -1, 0 and 1 give 117, 90 and 63 degrees and
                // sizes 62, 76 and 62, so the middle one is the largest. With none, the loop does
                // not run.
                for (var i = 0; i < stars; i++)
                {
                    var offset = i - (stars - 1) / 2f;
                    var (place, size) = (Outlines.Direction(90 - offset * 27) * 215, 76 - 14 * Math.Abs(offset));
                    var star = holder.RectObject.Icon("star", At.Center(place.X, place.Y, size, size), Theme.Star);
                    star.Owner.Add(new Arrival { delay = 0.35f + 0.12f * i });
                }

                return holder;
            }
        });

    private static PopupPerfectRewardScreen PerfectReward(ScreenStack screens) =>
        screens.Popup<PopupPerfectRewardScreen>(ScreenLayer.Window, 480, (screen, window) =>
        {
            window.Band.Accent = Theme.Star;
            window.Contents.Glory(Theme.Star, Prize(860));
            window.Contents.Heap("coins", Prize(350));
            // Added after the glory and the heap, so the paper flies in front of them.
            screen.effect = window.Contents.Fireworks(Prize(0), Theme.Star, Theme.Coin);
            screen.textInfo = window.Contents.Text(Announcement with { Size = 52 }, At.Center(0, -130, 640, 170));
        });

    private static PopupTrophyScreen Trophy(ScreenStack screens) =>
        screens.Popup<PopupTrophyScreen>(ScreenLayer.Reward, 540, (screen, window) =>
        {
            window.Band.Accent = Theme.Star;
            window.Contents.Glory(Theme.Star, Prize(900));
            screen.effect = window.Contents.Fireworks(Prize(0), Theme.Star, Color.White);
            var stand = window.Contents.Group("Stand", At.Center(0, 110, 440, 440));
            // The entrance is on the stand, so it applies to whichever trophy is shown and need
            // not be repeated for each.
            stand.Add<Arrival>();
            // One turntable for each grade, in the order of the enum's values. A new grade gets an
            // entry by itself, with the default cup until TrophyModels knows it.
            screen.trophys = [.. Enum.GetValues<UserGrade>().Select(grade =>
                stand.Group($"{grade}").Add(new Turntable(TrophyModels.Of(grade))))];
            screen.textInfo = window.Contents.Text(Announcement with { Weight = null }, At.Center(0, -235, 620, 130));
        });

    private static PopupAfterGetResultScreen RunReward(ScreenStack screens) =>
        screens.Popup<PopupAfterGetResultScreen>(ScreenLayer.Window, 600, (screen, window) =>
        {
            var prize = At.Center(0, 225, 0, 0);
            // The order is coins only, gems only, both. It is the only thing that tells the
            // effects apart in the array, so it must not change alone.
            screen.effects =
                [Earned(coins: true, gems: false), Earned(coins: false, gems: true), Earned(coins: true, gems: true)];
            screen.textInfo = window.Contents.Text(Announcement with { Wraps = false }, At.Center(0, 10, 660, 140));

            // The bonus of 104, a gap of 28 and the button of 92 take up 224 of the column's 250.
            var column = window.Contents.Row(At.Center(0, -205, 520, 250), spacing: 28, Axis.Vertical);
            var bonus = column.Group("Bonus", At.Center(0, 0, 540, 104));
            var video = bonus.Button(Theme.Outlined with { Glow = 16 }, At.Center(0, 0, 540, 104));
            (screen.groupBouns, screen.buttonBonus, screen.textGet) = (bonus, video.Button, video.Label);
            // The label starts at 320 to leave room on the left for the reward text, which begins
            // at 48 and is 260 wide, so it ends at 308.
            video.Label.RectObject.Stretch(left: 320, right: 34);
            video.Label.FontSize = 32;
            screen.textReward = video.Visual.Text(Theme.Number with { Size = 34, Weight = null }, At.Left(48, -2, 260, 56));
            screen.textBonus = video.Visual.Badge(Theme.Star, At.TopLeft(44, 0, 140, 34));
            (screen.buttonClose, screen.textOk) = column.Button(Theme.Primary, At.Center(0, 0, 440, 92));

            // Makes the sparks and puts the matching treasure on the same object, so that both
            // appear together. Gems decide the colour even when there are coins too. The cast
            // needs the effect's owner to be a RectObject and throws otherwise.
            ParticleSystem Earned(bool coins, bool gems)
            {
                var effect = window.Contents.Sparks(gems ? Theme.Gem : Theme.Coin, prize, count: 44, reach: 380);
                ((RectObject)effect.Owner).Treasure(coins, gems, size: 300);
                return effect;
            }
        });

    private static PopupUnlockNoEnemyModeScreen NoEnemyUnlocked(ScreenStack screens) =>
        screens.Popup<PopupUnlockNoEnemyModeScreen>(ScreenLayer.Dialog, 560, (screen, window) =>
        {
            window.Band.Accent = Theme.Item;
            Crest(window, "noEnemy", Theme.Item, y: 190);
            screen.textInfo = window.Message(y: -40, height: 200);
            (screen.buttonClose, screen.textOk) = window.Button(Theme.Primary, y: -215);
        });

    private static PopupPerfectScreen PerfectPrompt(ScreenStack screens) =>
        screens.Popup<PopupPerfectScreen>(ScreenLayer.Dialog, 580, (screen, window) =>
        {
            window.Band.Accent = Theme.Star;
            Crest(window, "star", Theme.Star, y: 230);
            screen.textTitle = window.Contents.Text(Theme.Title, At.Center(0, 50, 620, 84));
            screen.textDescription = window.Message(y: -80);
            (screen.btnBack, screen.textBack) = window.Button(Theme.Primary, y: -230);
            window.CloseButton();
        });

    private static PopupRrateScreen Rate(ScreenStack screens) =>
        screens.Popup<PopupRrateScreen>(ScreenLayer.Dialog, 460, (screen, window) =>
        {
            screen.textTitle = window.Title();
            // Five stars, centred by i - 2: x runs from -168 to 168 in steps of 84, and each
            // enters 0.08 seconds after the one before. They are decoration, as the screen keeps
            // no reference to them.
            for (var i = 0; i < 5; i++)
                window.Contents.Icon("star", At.Center((i - 2) * 84, 92, 68, 68), Theme.Star).Owner.Add(
                    new Arrival { delay = 0.08f * i });
            screen.textDescription = window.Message(y: -24, height: 120);
            (screen.btnLater, screen.TextBtnLater) = window.Button(Theme.Quiet, y: -160, x: -158, width: 310);
            (screen.btnRate, screen.textBtnRate) = window.Button(Theme.Primary, y: -160, x: 158, width: 310);
            window.CloseButton();
        });

    /// <summary>
    /// Puts a medal on a wider glow, both centred at the given height. Only the medal has an
    /// entrance, so the glow is there from the start.
    /// </summary>
    private static void Crest(PopupWindow window, string icon, Color color, float y)
    {
        window.Contents.Glory(color, At.Center(0, y, 620, 620));
        window.Contents.Medal(icon, color, At.Center(0, y, 220, 220)).Owner.Add<Arrival>();
    }
}
