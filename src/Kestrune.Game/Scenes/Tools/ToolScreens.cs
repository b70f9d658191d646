namespace Kestrune.Game.Scenes;

/// <summary>The look of the developers' tools, the chart recorder and the debug console. They speak English only.</summary>
public static partial class ToolScreens
{
    private static readonly TextLook Readout = new(28, FontWeight.SemiBold, Color.White);

    public static void Build(ScreenStack screens, Manager manager)
    {
        manager.RecorderNote.particleSystemContainer = manager.PickupItem.particleSystemContainer;
        SongList(screens);
        screens.Screen<RecordScreen>(ScreenLayer.Hud, (screen, root) => Desk(screen, root, manager.RecorderNote.audioSource));
        screens.Screen<RecordButtonScreen>(ScreenLayer.Hud, (screen, root) =>
            screen.button = Labelled(root, "TRY IN GAME", Theme.Quiet, At.TopRight(-20, -52, 220, 60)));
        screens.Screen<PlayButtonScreen>(ScreenLayer.Hud, (screen, root) =>
            screen.button = Labelled(root, "RECORDER", Theme.Precious, At.TopRight(-10, -52, 190, 60)));

        DebugPanel(manager.DebugConsole);
        manager.PlayerNote.textSoundProgress = manager.DebugConsole.debugTextInfo;
    }

    private static Button Labelled(RectObject parent, string caption, ButtonLook look, Spot spot)
    {
        var (button, label) = parent.Button(look, spot);
        label.Text = caption;
        return button;
    }

    private static void SongList(ScreenStack screens) => screens.Screen<RecordSongsScreen>(ScreenLayer.Page, (screen, root) =>
    {
        var page = root.Block(Theme.Night, At.Fill()).RectObject;
        screen.container = page;
        page.Text(Theme.Heading, At.TopLeft(32, -52, 500, 60), "CHOOSE A SONG");
        var list = page.List(At.Fill(0, 0, 0, 104), spacing: 10, padding: 8);
        page.Scrollbar(list, top: 112, bottom: 10);
        screen.addRow = stage =>
        {
            var row = list.Content.Button(Theme.Quiet with { Shape = PlateShape.Square }, At.Center(0, 0, 740, 88));
            row.Visual.Picture(Element.App.View.world2.GetCoverSprite(stage.music.cover), At.Left(4, 0, 80, 80));
            row.Visual.Text(Theme.Number with { Size = 32 }, At.Left(104, 0, 60, 50), $"{stage.accumulatedIndex:D2}");
            row.Visual.Text(Theme.SongTitle with { Spacing = 0.04f }, At.Left(172, 0, 420, 50), stage.music.title);
            row.Visual.Text(Theme.Caption, At.Right(-20, 0, 120, 40), stage.music.note);
            return row.Button;
        };
    });

    private static void Desk(RecordScreen screen, RectObject root, AudioSource song)
    {
        var (desk, menu) = (root.Group("Container"), screen.recordMenu);
        (screen.container, screen.audioSource) = (desk, song);

        desk.Block(Theme.Night.WithAlpha(0.85f), At.Across(Anchor.Top, -58, 116));
        menu.iconPlay = desk.Icon("music", At.TopLeft(26, -36, 32, 32), Theme.Coin);
        menu.soundTime = desk.Text(Readout, At.TopLeft(74, -36, 480, 40));
        menu.iconRecord = desk.Dot(At.TopLeft(42, -82, 20, 20) with { Pivot = Anchor.Center });
        menu.recordTime = desk.Text(Readout, At.TopLeft(74, -82, 480, 40));

        desk.Block(Theme.Night.WithAlpha(0.85f), At.Across(Anchor.Bottom, 90, 180));
        screen.textHint = desk.Text(Theme.Caption with { Spacing = 0.02f, Color = Color.White }, At.Bottom(0, 144, 760, 40));
        menu.restartButton = Key(0, "SONGS", Theme.Quiet);
        menu.recordButton = Key(1, "RECORD", Theme.Precious);
        menu.startButton = Key(2, "PLAY", Theme.Outlined);
        menu.saveButton = Key(3, "SAVE", Theme.Outlined);

        Button Key(int column, string caption, ButtonLook look) =>
            Labelled(desk, caption, look, At.Bottom((column - 1.5f) * 190, 66, 196, 76));
    }
}
