/*
 * Starts the pilot in a process of its own and gathers the reports it prints, while callers poll
 * them through Until. Killing is the normal end, both for a test and on disposal. The log in the
 * data folder is the second source, read for errors and quoted when a wait fails.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;

namespace Kestrune.Playtest;

/// <summary>A process of <see cref="PilotVerb"/>, seen from outside.</summary>
internal sealed class PilotedGame : IDisposable
{
    /// <summary>Far longer than anything takes on the slowest machine.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    /// <summary>
    /// Filled from the process's output events on another thread while the test reads it, hence a
    /// concurrent queue.
    /// </summary>
    private readonly ConcurrentQueue<PilotReport> reports = [];
    private readonly string logPath;

    public PilotedGame(string folder, string moment)
    {
        // An old log is deleted before the start, so CheckLog cannot blame this process for the
        // lines of an earlier one.
        logPath = Path.Combine(folder, "logs", "game.log");
        if (File.Exists(logPath))
            File.Delete(logPath);
        var start = Programs.StartInfo("Kestrune.Playtest", PilotVerb.Name, folder, moment);
        start.RedirectStandardOutput = true;
        start.Environment["SDL_VIDEO_DRIVER"] = "x11";
        start.Environment["SDL_AUDIO_DRIVER"] = "none";
        Process = Process.Start(start)!;
        Process.OutputDataReceived += (_, line) =>
        {
            // A kill can cut the last line short.
            if (line.Data?.EndsWith("}", StringComparison.Ordinal) == true)
                reports.Enqueue(JsonSerializer.Deserialize<PilotReport>(line.Data)!);
        };
        Process.BeginOutputReadLine();
    }

    public Process Process { get; }

    public IReadOnlyCollection<PilotReport> Reports => reports;

    public PilotReport? Latest => reports.LastOrDefault();

    public string[] LogLines => File.Exists(logPath) ? File.ReadAllLines(logPath) : [];

    /// <summary>Puts a save into an empty data folder.</summary>
    public static void Prepare(string folder, PreferenceSnapshot save)
    {
        using var store = new FolderPreferenceStore(folder, Console.Error.WriteLine);
        store.Load();
        store.Save(save);
    }

    public void Until(string what, Func<bool> condition, TimeSpan? patience = null)
    {
        for (var start = Stopwatch.GetTimestamp(); !condition(); Thread.Sleep(2))
        {
            // The condition is asked once more after an exit or timeout, as the awaited report may
            // have come in since the loop's own check.
            if ((Process.HasExited || Stopwatch.GetElapsedTime(start) > (patience ?? Patience)) && !condition())
                throw new PlaytestException(string.Join('\n', [$"Waited in vain until {what}.", .. LogLines.TakeLast(5)]));
        }
    }

    public void UntilArrived() => Until("the pilot has arrived", () => Latest is { HasArrived: true });

    public void CheckLog()
    {
        if (Array.Find(LogLines, line => line.Contains("Z Error ") || line.Contains("damaged")) is { } line)
            throw new PlaytestException($"The game logged: {line}");
    }

    public void Kill()
    {
        Process.Kill();
        // Without a time limit this also waits for the redirected output to end, so the reports
        // are complete once Kill returns.
        Process.WaitForExit();
    }

    public void Dispose()
    {
        // A second kill is harmless here: on a process that has already exited it does nothing.
        Kill();
        Process.Dispose();
    }
}
