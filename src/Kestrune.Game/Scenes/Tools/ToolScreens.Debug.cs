namespace Kestrune.Game.Scenes;

public static partial class ToolScreens
{
    /// <summary>Above the screens, below the title.</summary>
    private const float ConsoleDepth = 9;

    private const int NoticeDays = 7;

    private static void DebugPanel(DebugConsole console)
    {
        var canvas = CanvasRoot.Create("CanvasDebug", console.Owner, ConsoleDepth).RectObject;
        var overlay = canvas.Block(Theme.Night.WithAlpha(0.75f), At.Left(76, 0, 320, 126)).RectObject;
        console.debugContainer = overlay;
        overlay.Text(Readout, At.Left(14, 38, 180, 36), "Enemy Time :");
        console.debugTextEnemyTime = overlay.Text(Readout, At.Left(200, 38, 110, 36));
        console.debugTextInfo = overlay.Text(Readout, At.Left(14, 0, 296, 36));
        console.debugTextInfoHero = overlay.Text(Readout, At.Left(14, -38, 296, 36));

        if (BuildSettings.Current.IsDebugConsole)
            console.debugConsole = Console(canvas, console);
        console.toogleButtonDebug = Switch("info", y: 34, () => console.SetToggleContainer(!overlay.IsActive));
        console.toggleButtonDebugConsole = Switch(
            "settings", y: -34, () => console.SetToggleConsole(console.debugConsole is { IsActive: false }));

        SceneObject Switch(string icon, float y, Action onClick)
        {
            var look = Theme.Outlined.In(Theme.Danger) with { Shape = PlateShape.Hexagon };
            var button = canvas.IconButton(icon, At.Left(6, y, 62, 62), look);
            button.Clicked += onClick;
            return button.Owner;
        }
    }

    private static RectObject Console(RectObject canvas, DebugConsole console)
    {
        const float width = 620;
        var sheet = canvas.Block(Theme.Night, At.Center(24, 0, width + 50, 1130));
        sheet.RaycastTarget = true;
        sheet.RectObject.Outline(Theme.Danger, At.Fill(), PlateShape.Square);
        var column = sheet.RectObject.Row(At.Fill(24), spacing: 10, Axis.Vertical, Anchor.Top);

        Section(
            "THIS RUN",
            ("CLEAR", console.SetDebugClear),
            ("PERFECT", console.SetDebugPerfectClear),
            ("CLEAR ALL", console.SetClearAll));
        Section(
            "UNLOCK",
            ("CHALLENGE", console.UnlockChallenge),
            ("STAGES", console.UnlockAllStageAndClearInWorldMode),
            ("WORLDS", console.UnlockAllWorldAndClearInChallengeMode));
        Section("GIVE", ("+ COINS", console.GiveCoin), ("+ GEMS", console.GiveGem));
        Section("TAKE", ("- COINS", console.TakeCoin), ("- GEMS", console.TakeGem));
        Section("FIRST NOTICE", ("WELCOME", console.OpenNoticeWelcome));
        console.panelNoticeDaily = Section("DAILY NOTICE", Days(day => console.OpenNoticeDaily(day - 1)));
        Section("NOTICE OF DAY N", Days(console.OpenNoticeNDaily));
        console.debugTextInfoAd = column.Text(Theme.Caption with { Size = 21 }, At.TopLeft(0, 0, width, 200));
        return sheet.RectObject;

        RectObject Section(string title, params (string Caption, Action Act)[] entries)
        {
            const float gap = 8;
            column.Text(Theme.Caption, At.Left(0, 0, width, 38), title);
            var row = column.Row(At.Center(0, 0, width, 64), gap);
            var spot = At.Center(0, 0, (width + gap) / entries.Length - gap, 64);
            foreach (var (caption, act) in entries)
                Labelled(row, caption, Theme.Quiet with { Shape = PlateShape.Square }, spot).Clicked += act;
            return row;
        }

        static (string, Action)[] Days(Action<int> open) =>
            [.. Enumerable.Range(1, NoticeDays).Select(day => ($"{day}", new Action(() => open(day))))];
    }
}
