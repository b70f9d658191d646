/*
 * Records a short take in a build with record mode and the debug console switched on, plays it
 * back, then goes on to the garage and the console. Each step needs the one before it, since
 * playback uses the take just recorded.
 */
namespace Kestrune.Playtest;

/// <summary>The chart recorder and the debug console.</summary>
internal sealed class ToolsStop : ITourStop
{
    public void Visit(Tour tour)
    {
        var settings = new BuildSettings { IsRecordMode = true, IsDebugConsole = true };
        var options = tour.Options with { Settings = settings, Prepare = () => ReturningPlayer.Save(0, 100, null) };
        using var game = TestGame.New(options);
        var menu = game.Screen<RecordScreen>().recordMenu;
        game.Idle(2);
        tour.Shot("recorder-songs");

        game.Tap(game.Screen<RecordSongsScreen>().RowOf(5));
        game.Tap(menu.recordButton);
        // Plays 24 beats of 0.25 seconds, six seconds in all: M on beats 0, 4, 8 and so on, six
        // times, and Space on the other 18.
        for (var beat = 0; beat < 24; beat++)
        {
            game.Press(beat % 4 == 0 ? Key.M : Key.Space);
            game.Idle(0.25);
        }

        tour.Shot("recorder-take");
        game.Tap(menu.startButton);
        game.Tap(game.Manager.DebugConsole.toogleButtonDebug);
        game.Idle(3);
        tour.Shot("recorder-playback");

        game.Tap(game.Screen<RecordButtonScreen>().button);
        game.Idle(2);
        tour.Shot("recorder-garage");
        game.Tap(game.Manager.DebugConsole.toggleButtonDebugConsole);
        tour.Shot("debug-console");
    }
}
