/*
 * Builds two gift popups: a notice that offers a reward, plainly or by way of a video, and a
 * sign-in board with one row for each day. Notice and SignBoard each hand a filling function to
 * the screen stack and return the screen it creates. Offer and Day build the repeated pieces and
 * return the parts that the screens keep. Some widgets share a place on purpose, so what is
 * visible at a time depends on the groups stored in the screen.
 */
namespace Kestrune.Game.Scenes;

public static partial class GiftScreens
{
    /// <summary>
    /// The distance between the centres of two rows. Ordinary rows are 108 high, which leaves 20
    /// between them.
    /// </summary>
    private const float DayPitch = 128;
    /// <summary>
    /// Counted from zero, so this is the third day, the one that shows the item badges.
    /// </summary>
    private const int ItemDay = 2;

    private static PopupNoticeScreen Notice(ScreenStack screens) =>
        screens.Popup<PopupNoticeScreen>(ScreenLayer.Window, 700, (screen, window) =>
        {
            var contents = window.Contents;
            contents.Glory(Theme.Coin, At.Center(0, 250, 620, 620));
            // Both heaps sit in this group so that they can be shown or hidden as one, while the
            // medal stays.
            var treasure = contents.Group("Treasure");
            screen.groupTreasure = treasure;
            treasure.Heap("coins", At.Center(-150, 205, 190, 190), delay: 0.12f);
            treasure.Heap("gem3", At.Center(150, 205, 190, 190), delay: 0.2f);
            contents.Medal("gift", Theme.Coin, At.Center(0, 250, 220, 220)).Owner.Add<Arrival>();
            screen.textTitle = contents.Text(Theme.Title, At.Center(0, 72, 620, 84));
            screen.textDescription = window.Message(y: -30, height: 116);

            // Two offers of 330 and the gap of 14 take 674 of the 680 available, so wider columns
            // would not fit.
            var offers = contents.Row(At.Center(0, -210, 680, 240), spacing: 14);
            (screen.groupNomal, screen.textRewardNomal, var claim) = Offer<ButtonHandler>(offers, Theme.Primary);
            (screen.buttonNomal, screen.textOk) = claim;
            var glowing = Theme.Outlined with { Glow = 18 };
            (screen.groupDouble, screen.textRewardDouble, var video) = Offer<ButtonHandlerColor>(offers, glowing);
            (screen.buttonDouble, screen.textWatchAd) = video;

            // Centred at y -210 like the row of offers, so the back button lies over them unless
            // one side is hidden.
            var back = contents.Group("Back");
            screen.groupBack = back;
            (screen.buttonBack, screen.textBack) = back.Button(Theme.Quiet, At.Center(0, -210, 440, 92));
            window.CloseButton();
        });

    /// <summary>A button under what it gives. The text is wide enough for a gift that has the row to itself.</summary>
    private static (SceneObject Group, Label Reward, ButtonParts Button) Offer<THandler>(RectObject offers, ButtonLook look)
        where THandler : ButtonHandler, new()
    {
        // The reward text and the button are children of this column, so the returned group
        // switches the whole offer.
        var column = offers.Group("Offer", At.Center(0, 0, 330, 240));
        var reward = column.Text(Theme.Body with { Size = 36, Wraps = false }, At.Top(0, -62, 560, 110));
        return (column, reward, column.Button<THandler>(look, At.Bottom(0, 56, 330, 92)));
    }

    private static PopupSignBoardScreen SignBoard(ScreenStack screens) =>
        screens.Popup<PopupSignBoardScreen>(ScreenLayer.Window, 900, (screen, window) =>
        {
            screen.textTitle = window.Contents.Text(Theme.Title, At.Center(0, 386, 480, 84));
            screen.signboardMenu =
                [.. Enumerable.Range(0, PopupSignBoardScreen.Days).Select(day => Day(window.Contents, day))];
            (screen.selectButton, screen.textSelectButton) = window.Button(Theme.Primary, y: -440);

            // Lies at y -440, where the select button is, so the two are alternatives: showing
            // both would print the time over the button.
            var countdown = window.Contents.Group("Countdown", At.Center(0, -440, 440, 110));
            screen.countdown = countdown;
            screen.textTime = countdown.Text(Theme.Number with { Size = 56 }, At.Center(0, 0, 440, 72));
            window.CloseButton();
        });

    private static SignBoardMenu Day(RectObject contents, int day)
    {
        // The last day gets a taller row, 164 against 108. Its centre drops by an extra 28, half
        // the difference, so the gap above it stays at 20.
        var isLast = day == PopupSignBoardScreen.Days - 1;
        var place = isLast ? At.Center(0, 266 - DayPitch * day - 28, 700, 164) : At.Center(0, 266 - DayPitch * day, 700, 108);
        var face = isLast ? Color.Lerp(Theme.Night, Theme.Gem, 0.2f) : Theme.Night.WithAlpha(0.7f);
        var row = contents.Plate(face, place, shade: 0.3f).RectObject;
        row.Outline(isLast ? Theme.Gem : Theme.Rule, At.Fill(), line: 1.5f);
        // A second, glowing outline over the thin border. It is returned as the row's line, so a
        // single day can be marked with it.
        var line = row.Outline(Theme.Coin, At.Fill(), line: 4, glow: 18);
        line.Body = 0.14f;

        // The emblem grows from day to day: 84, 91, 98, then 105, just under the row's height of
        // 108. A further ordinary day would reach 112 and stick out of its row.
        var size = isLast ? 136 : 84 + 7 * day;
        // The pivot is moved to the centre so that emblems of different sizes line up on x 92. The
        // largest, 136 wide, ends at 160, short of the title at 174.
        var emblem = At.Left(92, 0, size, size) with { Pivot = Anchor.Center };
        // Tested before the last day, so if the two ever fell together the badges would win over
        // the gem pack.
        if (day == ItemDay)
            Supplies(row, emblem);
        else
            row.Picture(Resources.Load<Sprite>(isLast ? "pack-gem6" : "pack-coins"), emblem);
        var title = row.Text(Theme.Action, At.Left(174, 0, 150, 50));
        var price = row.Text(Theme.Number with { Size = 42 }, At.Right(-52, 0, 316, place.Size.Y - 16));
        return new() { title = title, price = price, line = line };
    }
}
