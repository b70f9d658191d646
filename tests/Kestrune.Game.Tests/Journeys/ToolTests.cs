/*
 * Exercises the tools for making charts and the debug console. Recording opens a session in record
 * mode and starts a take; tests then press keys as notes, save the take, read the file back or
 * play it. The chart file in the data folder links a take to a later launch, while a take can also
 * be tried at once in a normal run.
 */
using Kestrune.Playtest;

namespace Kestrune.Game.Tests.Journeys;

public sealed class ToolTests
{
    /// <summary>
    /// The file that a take of row 2 is saved to, relative to the data folder.
    /// </summary>
    private const string ChartFile = "charts/note-world2-level1.txt";

    [Fact]
    public void A_song_is_tapped_in_saved_and_played_back_with_the_same_times()
    {
        using var game = Recording(out var menu);
        var song = game.Manager.Sound.AudioSourceMainBgm;
        var taps = new List<float>();
        // The listener notes the song time of each tap as the game announces it, to be compared
        // with the saved file.
        EventBus.AddListener<float>(GameEvent.SOUND_RECORD_TIME, taps.Add);
        foreach (var (time, key) in new[] { (5, Key.Space), (12.5, Key.M), (61, Key.Space), (70, Key.Left) })
        {
            // The longest gap, from 12.5 to 61 seconds, is 48.5 seconds of song, which the limit
            // of 60 has to cover.
            game.Until("the tap is due", () => song.Position >= time, seconds: 60);
            game.Press(key);
        }

        game.UntilMode(GameMode.RecordHome, seconds: 60);
        game.Tap(menu.saveButton);
        // With no lead time, the values read are plain song times and can be compared with the
        // taps.
        var notes = ChartReader.Read(File.ReadAllText(DataFolder.PathOf(ChartFile)), leadSeconds: 0);
        Assert.Equal([Node.Beat, Node.Cube, Node.Beat, Node.Beat], notes.Select(note => note.node));
        Assert.All(notes.Zip(taps).Take(3), pair => Assert.Equal(pair.Second, pair.First.timeCode, 0.0051));
        // The note made with the left key is expected 0.1 seconds after its tap, with a wider
        // tolerance than the other three.
        Assert.Equal(taps[3] + 0.1, notes[3].timeCode, 0.025);

        game.Restart();
        var spawned = 0;
        // The restart comes first, so the four notes counted here must come from the saved file
        // and not from the take in memory.
        EventBus.AddListener<BeatNoteData>(GameEvent.SOUND_TIME, _ => spawned++);
        game.Tap(game.Screen<RecordSongsScreen>().RowOf(2));
        game.Tap(game.Screen<RecordScreen>().recordMenu.startButton);
        game.UntilMode(GameMode.RecordHome, seconds: 130);
        Assert.Equal(4, spawned);

        game.Tap(game.Screen<RecordButtonScreen>().button);
        game.Tap(game.Screen<PlayButtonScreen>().button);
        Assert.Equal(GameMode.RecordChallengeHome, game.Mode);
    }

    [Fact]
    public void A_failed_save_can_be_repeated_and_an_empty_take_replaces_nothing()
    {
        using var game = Recording(out var menu);
        game.Press(Key.Space);
        game.Back();
        game.ExpectError("cannot be written");
        // A plain file named like the charts folder makes it impossible to write into that folder,
        // so the save fails.
        File.WriteAllText(DataFolder.PathOf("charts"), "in the way");
        game.Tap(menu.saveButton);
        Assert.Contains("could not be saved", game.Screen<RecordScreen>().textHint.Text);

        File.Delete(DataFolder.PathOf("charts"));
        // The same take is saved again once the way is free. The new take that follows has no
        // taps, and saving it must leave the one line in the file.
        game.Tap(menu.saveButton);
        game.Tap(menu.recordButton);
        game.Tap(menu.saveButton);
        Assert.Single(File.ReadAllLines(DataFolder.PathOf(ChartFile)));
    }

    [Fact]
    public void A_take_can_be_tried_in_a_real_run()
    {
        using var game = Recording(out _);
        game.Idle(4);
        game.Press(Key.M);
        game.Tap(game.Screen<RecordButtonScreen>().button);
        game.Manager.DebugConsole.UnlockAllStageAndClearInWorldMode();

        // The console opens the stages behind the list's back; the store announces a stage it opens like this.
        EventBus.Broadcast(GameEvent.REFRESH_UNLOCK_STAGE_DATA, game.Manager.Level.GetStage(2)!);
        game.StartStage(2);
        // The M key records a cube, and the run must use the unsaved take as its whole note table.
        Assert.Equal(Node.Cube, Assert.Single(game.Manager.PlayerNote.beatNoteDataTable).node);
    }

    [Fact]
    public void The_console_is_out_of_reach_unless_it_is_switched_on()
    {
        // The block ends the first session before the second one begins.
        using (var player = TestGame.Returning())
            Assert.Null(HitTest.PointOn((RectObject)player.Manager.DebugConsole.toggleButtonDebugConsole));

        using var game = TestGame.Returning(options: new() { Settings = new() { IsDebugConsole = true } });
        var console = game.Manager.DebugConsole;
        game.Tap(console.toggleButtonDebugConsole);
        var captions = console.debugConsole!.GetAllInChildren<Label>();
        // Single demands that each caption occurs once; the tap then goes to the button that
        // encloses the label.
        foreach (var caption in (string[])["+ COINS", "STAGES", "WORLDS", "WELCOME"])
            game.Tap(captions.Single(label => label.Text == caption).Owner.GetInParents<Button>()!);
        Assert.True(game.View.Notice.IsView);

        game.Restart();
        Assert.Equal((56, 14), (game.Manager.Level.GetCountUnlockedStage(), game.Manager.Level.GetCountUnlockedWorld()));
        Assert.InRange(game.Coins, 20000, int.MaxValue);
    }

    /// <summary>At the start of a take of the second stage.</summary>
    private static TestGame Recording(out RecordMenu menu)
    {
        // The caller owns the returned game and has to dispose it. The profile is written in
        // Prepare, and the take is already running on return.
        var settings = new BuildSettings { IsRecordMode = true };
        var game = TestGame.New(new() { Settings = settings, Prepare = () => ReturningPlayer.Save(0, 100, null) });
        game.Tap(game.Screen<RecordSongsScreen>().RowOf(2));
        menu = game.Screen<RecordScreen>().recordMenu;
        game.Tap(menu.recordButton);
        return game;
    }
}
