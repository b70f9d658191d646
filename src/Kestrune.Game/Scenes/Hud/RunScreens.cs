/*
 * Builds everything shown during a run and stores the screens in View, apart from the hearts and
 * the progress bar, which have no field there. Most parts start as a Panel: an inactive point at a
 * corner, from which children are measured. Whoever shows such a part must therefore activate it
 * and move it from its hidden position.
 */
namespace Kestrune.Game.Scenes;

/// <summary>The look of a run's display. It keeps to the corners that the road, running up to the right, leaves free.</summary>
public static partial class RunScreens
{
    private const float Margin = 52;

    public static void Build(ScreenStack screens, View view)
    {
        view.Point = Points(screens);
        view.Skill = Gauge(screens);
        // Needs the container that Gauge has just created, so this call must stay after the one
        // that sets view.Skill.
        Hearts(screens, view.Skill.container);
        view.stageProgressInfoScreen = ProgressPanel(screens);
        ProgressBar(screens);
        view.StageItem = ItemBar(screens);
        view.ControlButton = LaneButtons(screens);
        view.PauseButton = screens.Screen<PauseButtonScreen>(ScreenLayer.Hud, (screen, root) =>
            screen.buttonPause = root.IconButton("pause", At.TopRight(-20, -66, 100, 100)));
    }

    /// <summary>A point at an anchor, which starts switched off at the place that it slides in from.</summary>
    private static RectObject Panel(RectObject parent, string name, Vector2 anchor, Vector2 hidden)
    {
        // The size is zero, so a child's offsets count from one point whichever anchor it uses.
        var panel = parent.Group(name).Place(anchor, hidden, Vector2.Zero);
        panel.SetActive(false);
        return panel;
    }

    private static PointStatusScreen Points(ScreenStack screens) =>
        screens.Screen<PointStatusScreen>(ScreenLayer.Hud, (screen, root) =>
        {
            var counters = screen.container = Panel(root, "Counters", Anchor.TopLeft, PointStatusScreen.CountersHidden);
            counters.Wash(Theme.Night, At.Center(110, -110, 760, 640));
            screen.textBeatPoint = Counter(counters, "coin", Theme.Coin, x: Margin);
            // A counter takes 46 + 104 = 150 units, so a step of 158 leaves 8 between coins and
            // gems. A wider number box needs a larger step.
            screen.textGemPoint = Counter(counters, "gem", Theme.Gem, x: Margin + 158);

            screen.distancePoint = Panel(root, "Distance", Anchor.BottomLeft, PointStatusScreen.DistanceHidden);
            // Only the distance gets an Entrance; the counters above are a plain panel.
            screen.distancePoint.Add<Entrance>();
            screen.distancePoint.Wash(Theme.Night, At.Center(110, 138, 340, 150));
            screen.textDistancePoint = screen.distancePoint.Text(Theme.Number with { Size = 46 }, At.Left(55, 138, 260, 64));
        });

    private static Label Counter(RectObject counters, string icon, Color color, float x)
    {
        // The icon is 38 wide and the number starts 46 further on, which leaves 8 units between
        // them.
        counters.Icon(icon, At.Left(x, -46, 38, 38), color);
        return counters.Text(Theme.Number, At.Left(x + 46, -46, 104, 52));
    }

    /// <summary>On the upper canvas, because it also stands over the offer to continue.</summary>
    private static StageProgressInfoScreen ProgressPanel(ScreenStack screens) =>
        screens.Screen<StageProgressInfoScreen>(ScreenLayer.WindowOverlay, (screen, root) =>
        {
            // The frame's middle lies high, so that the large layout clears the offer's window.
            var frame = root.Group("Frame", At.Fill(0, 510, 0, 0));
            // The frame is inset by 510 at the foot only: its top left corner is still the
            // screen's, but its middle lies 255 higher. Moving the panel's anchor from the corner
            // to the middle thus lands above the centre.
            var panel = screen.container = Panel(frame, "Panel", Anchor.TopLeft, StageProgressInfoScreen.HiddenPosition);
            panel.Wash(Theme.Night, At.Center(0, -52, 340, 240));
            screen.textStage = panel.Text(Theme.Action with { Size = 23 }, At.Center(0, -30, 170, 34));
            screen.textPercentage = panel.Text(Theme.Number with { Size = 44 }, At.Center(0, -68, 0, 0));
        });

    private static void ProgressBar(ScreenStack screens) =>
        screens.Screen<StageProgressbarPlayScreen>(ScreenLayer.Hud, (screen, root) =>
        {
            const float height = StageProgressbarPlayScreen.Height;
            var bar = screen.container = Panel(root, "Bar", Anchor.BottomLeft, StageProgressbarPlayScreen.HiddenPosition);
            // The whole bar is drawn at half size, so every measure below counts double: a text of
            // size 36 appears as 18.
            bar.LocalScale = new Vector3(0.5f);
            // Built without width, so the track has no length until the screen sets one. Shifted
            // down by half its height, it hangs from the panel's point.
            screen.imageBg = bar.Plate(Color.White, At.Left(0, -height / 2, 0, height));
            var track = screen.imageBg.RectObject;
            track.Plate(Theme.Night.WithAlpha(0.7f), At.Fill());
            track.Outline(Color.White.WithAlpha(0.4f), At.Fill(), line: 3);
            var stageInset = StageProgressbarPlayScreen.StageInset;
            screen.textStage = track.Text(Theme.Action with { Size = 36 }, At.Right(-stageInset, 0, 400, height));
            screen.textBonuTrophy = track.Text(Theme.Action with { Size = 44 }, At.Right(-10, -height, 200, 0));

            // Also starts without width and grows from the left end of the track. The coloured
            // plate inside it fills it and so needs no sizing of its own.
            screen.imageProgressbar = track.Plate(Color.White, At.Left(0, 0, 0, height));
            var fill = screen.imageProgressbar.RectObject;
            fill.Plate(Theme.Coin, At.Fill(), shade: 0.25f);
            var shareInset = StageProgressbarPlayScreen.PercentageInset;
            // Tied to the right end of the fill and not of the track, so the percentage travels
            // along as the fill grows.
            screen.textPercentage = fill.Text(Theme.Number with { Size = 38 }, At.Right(-shareInset, 0, 0, 0));
        });
}
