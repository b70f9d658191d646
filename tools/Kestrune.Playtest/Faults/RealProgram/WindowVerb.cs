using System.CommandLine;
using System.Diagnostics;
using System.Globalization;

namespace Kestrune.Playtest;

/// <summary>
/// Resizes, minimises, unfocuses and closes the real window in every game mode, with no sound device, and resumes a paused
/// run with a click that also brings the window back.
/// </summary>
/// <remarks>It needs an X display of its own, openbox, xdotool, wmctrl and xmessage.</remarks>
internal static class WindowVerb
{
    private static readonly Action<PilotedGame, string>[] Ordeals = [Resize, Minimise, Unfocus, ClickBack, Close];

    /// <summary>A game that is back answers a click at once; this is long enough for a slow machine's next steps.</summary>
    private static readonly TimeSpan ClickPatience = TimeSpan.FromSeconds(20);

    private static int clicksBack;

    public static Command Create()
    {
        var modes = new Option<GameMode[]>("--modes")
        {
            Description = "Some of the game modes in place of all.",
            AllowMultipleArgumentsPerToken = true,
            DefaultValueFactory = _ => Enum.GetValues<GameMode>(),
        };
        var command = new Command("window", "Resizes, minimises, unfocuses and closes the window in every mode.") { modes };
        command.SetAction(given => Report.Run(report => Run(report, given.GetRequiredValue(modes))));
        return command;
    }

    private static void Run(Report report, GameMode[] modes)
    {
        var save = Visit.SampleSave();
        using var manager = Process.Start(new ProcessStartInfo("openbox") { RedirectStandardError = true, RedirectStandardOutput = true })!;
        var passed = 0;
        try
        {
            while (Tool("wmctrl", "-m") == "" && !manager.HasExited)
                Thread.Sleep(100);
            foreach (var mode in modes)
            {
                for (var waiting = new Queue<Action<PilotedGame, string>>(Ordeals); waiting.Count > 0;)
                    report.Guard(() => passed += Try(mode, waiting, ModeRoutes.NeedsNewPlayer(mode) ? PreferenceSnapshot.Empty : save));
            }
        }
        finally
        {
            manager.Kill();
        }

        report.Set("modes", modes.Length);
        report.Set("ordeals", passed);
        report.Set("clicksBack", clicksBack);
    }

    /// <summary>One launch takes ordeals for as long as it stays in the mode; a run, for one, is paused by the first.</summary>
    private static int Try(GameMode mode, Queue<Action<PilotedGame, string>> waiting, PreferenceSnapshot save)
    {
        var (ordeal, passed) = (waiting.Dequeue(), 0);
        using var folder = new TemporaryFolder();
        PilotedGame.Prepare(folder.Path, save);
        using var game = new PilotedGame(folder.Path, $"{mode}");
        var doing = "Start";
        try
        {
            game.Until("the first frame is drawn", () => Count(game, "There is no sound device") > 0);
            var window = "";
            game.Until("the window has the focus", () => (window = Tool("xdotool", "getactivewindow")) != "");
            do
            {
                doing = ordeal.Method.Name;
                ordeal(game, window);
                passed++;
            }
            while (game.Latest!.Mode == mode && waiting.TryDequeue(out ordeal));

            doing = nameof(Close);
            if (!game.Process.HasExited)
                Close(game, window);
            game.CheckLog();
            return passed;
        }
        catch (PlaytestException fault)
        {
            throw new PlaytestException($"{mode}, {doing}: {fault.Message}");
        }
    }

    private static void Resize(PilotedGame game, string window)
    {
        foreach (var (width, height) in new[] { (360, 640), (306, 544) })
        {
            Tool("xdotool", "windowsize", window, $"{width}", $"{height}");
            game.Until($"the picture is {height} high", () => game.Latest!.Height == height);
        }
    }

    private static void Minimise(PilotedGame game, string window) =>
        Leave(game, window, () => Tool("xdotool", "windowminimize", window));

    /// <summary>Another program's window opens and takes the focus, as when the player turns to something else.</summary>
    private static void Unfocus(PilotedGame game, string window)
    {
        Process? elsewhere = null;
        try
        {
            Leave(game, window, () => elsewhere = OpenElsewhere());
        }
        finally
        {
            elsewhere?.Kill();
            elsewhere?.Dispose();
        }
    }

    /// <summary>
    /// With another program's window in front, one click on the pause's resume button brings the game back and resumes
    /// the run, as in any desktop program. The other modes leave this ordeal out.
    /// </summary>
    private static void ClickBack(PilotedGame game, string window)
    {
        if (game.Latest!.Mode != GameMode.Pause)
            return;
        game.Until("the resume button stands still", () => game.Latest!.Resume is not null);
        var (shown, left, returned) = (game.Latest!, Count(game, "In the background"), Count(game, "In the foreground"));
        Process? elsewhere = null;
        try
        {
            elsewhere = OpenElsewhere();
            game.Until("the game is in the background", () => Count(game, "In the background") > left);
            var size = Tool("xdotool", "getwindowgeometry", "--shell", window).Split('\n').Select(line => line.Split('='))
                .Where(pair => pair.Length == 2).ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));

            // The picture is centred in the window, and counts its pixels up from the bottom.
            var x = (size["WIDTH"] - shown.Width) / 2 + shown.Resume!.X;
            var y = size["HEIGHT"] - (size["HEIGHT"] - shown.Height) / 2 - shown.Resume.Y;
            Tool("xdotool", "mousemove", "--window", window, $"{x}", $"{y}", "click", "1");
            game.Until("the click has brought the game back", () => Count(game, "In the foreground") > returned, ClickPatience);
            game.Until("the click has resumed the run", () => game.Latest!.Mode != GameMode.Pause, ClickPatience);
            clicksBack++;
        }
        finally
        {
            elsewhere?.Kill();
            elsewhere?.Dispose();
        }
    }

    /// <remarks>Focus handed to the bare desktop would not do: the window manager gives it straight back.</remarks>
    private static Process OpenElsewhere() =>
        Process.Start(new ProcessStartInfo("xmessage", ["-geometry", "+0+0", "Elsewhere"]) { RedirectStandardError = true })!;

    private static void Leave(PilotedGame game, string window, Action leave)
    {
        var (left, returned) = (Count(game, "In the background"), Count(game, "In the foreground"));
        leave();
        game.Until("the game is in the background", () => Count(game, "In the background") > left);
        Tool("wmctrl", "-i", "-a", window);
        game.Until("the game is back", () => Count(game, "In the foreground") > returned);

        // A resize is answered only by a game that takes steps, and its report brings the mode up to date.
        var height = game.Latest!.Height + 16;
        Tool("xdotool", "windowsize", window, $"{height * 9 / 16}", $"{height}");
        game.Until("the game runs again", () => game.Latest!.Height == height);
    }

    private static void Close(PilotedGame game, string window)
    {
        Tool("wmctrl", "-i", "-c", window);
        game.Until("the program has ended", () => game.Process.HasExited);
        if (game.Process.ExitCode != 0 || Count(game, "Closing after") != 1)
            throw new PlaytestException($"The program ended with code {game.Process.ExitCode}.");
    }

    private static int Count(PilotedGame game, string words) => game.LogLines.Count(line => line.Contains(words));

    private static string Tool(string name, params string[] arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo(name, arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }
}
