using System.Diagnostics;
using Kestrune.Game;

namespace Kestrune.Desktop;

/// <summary>One turn after another: the window's events, the steps that are due, the picture.</summary>
internal sealed class GameLoop(Runtime runtime, GameWindow window, Speaker speaker)
{
    private const int BackgroundWaitMs = 100;

    private readonly WindowEvents events = new(window, Runtime.Local<InputQueue>());
    private readonly FramePacer pacer = new();
    private readonly RefreshClock refreshes = new();
    private double lastFrame = double.NegativeInfinity;
    private bool hasDrawn;
    private bool isReady;

    /// <summary>Whether a box stands before the game, which then stands still as it does in the background.</summary>
    public Func<bool> IsBehindABox { get; init; } = () => false;

    /// <summary>The presses that the game's steps have seen.</summary>
    public int Clicks { get; private set; }

    /// <inheritdoc cref="Clicks"/>
    public int KeyPresses { get; private set; }

    /// <summary>False when it is time to quit.</summary>
    public bool RunFrame()
    {
        events.Read(runtime.IsPaused ? BackgroundWaitMs : 0);
        window.FitDisplay();
        SetBackground((events.IsInBackground || IsBehindABox()) && hasDrawn);
        if (!runtime.IsPaused)
            Advance();
        else if (events.NeedsRedraw)
            window.Present();
        return !events.IsClosed && !runtime.IsQuitRequested;
    }

    private void SetBackground(bool isInBackground)
    {
        if (runtime.IsPaused == isInBackground)
            return;
        Log.Info(isInBackground ? "In the background." : "In the foreground.");
        runtime.SetPaused(isInBackground);
        pacer.Restart();
        refreshes.Restart();
    }

    /// <summary>Takes the steps that are due and draws a picture, once for each refresh of the display.</summary>
    private void Advance()
    {
        var (now, refresh) = (SteadyClock.Now, 1 / window.RefreshRate);

        // Where waiting for the display does not hold the loop back, as on a virtual screen, the loop waits itself.
        if (now - lastFrame < refresh / 2)
        {
            SteadyClock.Sleep(lastFrame + refresh - now);
            now = SteadyClock.Now;
        }

        lastFrame = now;
        var moment = refreshes.Next(now, refresh);
        for (var steps = pacer.StepsDue(moment); steps > 0 && !runtime.IsQuitRequested; steps--)
        {
            speaker.Output.StepTime = pacer.Take();
            runtime.Step();
            Clicks += Pointer.WentDown ? 1 : 0;
            KeyPresses += Keyboard.AnyWentDown ? 1 : 0;
        }

        window.Present(pacer.Fraction(moment));
        LogProgress();
        speaker.KeepConnected(events.HasNewSoundDevice);
    }

    private void LogProgress()
    {
        if (!hasDrawn)
            LogTimeSinceLaunch("First frame");
        hasDrawn = true;
        if (isReady || !KestruneGame.IsReady)
            return;
        isReady = true;
        LogTimeSinceLaunch("Ready to play");
    }

    private static void LogTimeSinceLaunch(string moment)
    {
        var now = DateTime.Now;
        using var process = Process.GetCurrentProcess();
        Log.Info($"{moment} after {(now - process.StartTime).TotalSeconds:0.000} s.");
    }
}
