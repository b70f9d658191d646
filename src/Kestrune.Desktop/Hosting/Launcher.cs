using System.Collections.Concurrent;
using System.Runtime;
using Kestrune.Game.App;
using Kestrune.Game.Data;

namespace Kestrune.Desktop;

/// <summary>Puts services, window and game together, and takes them apart so that the save is always written.</summary>
public sealed class Launcher : IDisposable
{
    private const int MaxLogBytes = 1 << 20;
    private const int MaxAnalyticsBytes = 1 << 20;

    private readonly string folder;
    private readonly ConcurrentQueue<PlayerText> notices = [];
    private readonly FolderPreferenceStore store;
    private readonly RotatingFile log;

    private Launcher(string dataFolder)
    {
        folder = dataFolder.Length > 0
            ? Path.GetFullPath(dataFolder)
            : throw new LaunchException(new PlayerText("popup.system-data-dir-needed", "--data-dir needs a folder."));
        if (File.Exists(folder))
            throw new LaunchException(new PlayerText("popup.system-data-dir-file", "The data folder {0} is a file.", folder));

        // The store comes first: it keeps a second copy of the game away from everything else in the folder.
        store = FolderPreferenceStore.Telling(folder, Notify);
        log = new RotatingFile(LogPath, MaxLogBytes);
        AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
        {
            WriteLog(LogLevel.Error, $"Unhandled: {crash.ExceptionObject}");
            store.Flush();
            log.Dispose();
        };
    }

    private string LogPath => Path.Combine(folder, "logs", "game.log");

    /// <summary>Plays until the game or the player ends it, and returns the exit code.</summary>
    public static int Run(LaunchOptions options)
    {
        // The boxes speak the system's language until the settings or the game say otherwise.
        SystemTexts.StartWith(null);
        try
        {
            // Read before the data folder is touched: a file that cannot be used must leave nothing there, not even the lock.
            var settings = options.ReadSettings();
            SystemTexts.StartWith(settings);
            using var launcher = new Launcher(options.DataFolder);
            return launcher.PlayAndLogFaults(options, settings);
        }
        catch (LaunchException fault)
        {
            return MessageBox.ShowLastWords(SystemTexts.Say(fault.Text));
        }
        catch (StorageException fault)
        {
            return MessageBox.ShowLastWords(SystemTexts.Say(fault.Text));
        }
    }

    public void Dispose()
    {
        store.Dispose();
        log.Dispose();
    }

    /// <returns>The exit code.</returns>
    private int PlayAndLogFaults(LaunchOptions options, BuildSettings settings)
    {
        try
        {
            return Play(options, settings) ? 0 : 1;
        }
        catch (Exception fault) when (fault is not (LaunchException or StorageException))
        {
            WriteLog(LogLevel.Error, $"Unhandled: {fault}");
            throw new LaunchException(new PlayerText(
                "popup.system-stopped", "The game has stopped: {0}\nThere is more in {1}.", fault.Message, LogPath));
        }
    }

    /// <returns>False when the last progress could not be saved.</returns>
    private bool Play(LaunchOptions options, BuildSettings fileSettings)
    {
        using var quitSignal = new QuitSignal();
        var settings = CloudTable.SignIn(fileSettings, Environment.UserName);
        using var analytics = new RotatingFile(Path.Combine(folder, "analytics.jsonl"), MaxAnalyticsBytes);
        using var runtime = new Runtime(Random.Shared.Next());
        Log.Written += WriteLog;

        // Opening the window takes longest. Meanwhile other threads read the save and the built-in bundles,
        // and compile the code that the last launch needed.
        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile("startup.profile");
        Resources.Preload();
        var preferences = Task.Run(() => new Preferences(store));
        using var window = GameWindow.Open(options.Size);
        using var speaker = new Speaker();

        Log.Info($"Kestrune {typeof(Launcher).Assembly.GetName().Version?.ToString(3)} draws with {window.DriverName}.");
        Job.UsesThreads = true;
        var shell = new DesktopShell(window);
        runtime.Provide<IShell>(shell);
        runtime.Provide(new DeviceInfo { Language = DeviceInfo.LanguageOf(DesktopShell.PreferredLocale()) });
        runtime.Provide<IAdvertService>(new HouseAdverts());
        runtime.Provide<INativePlugin>(new DesktopPlugin(settings.IsTestMode));
        runtime.Provide(new DataFolder(folder));
        runtime.Provide<ICloudTable>(new CloudTable(settings.Cloud, folder));
        runtime.Provide(new AnalyticsSink(analytics.WriteLine));
        runtime.Provide(speaker.Output);
        runtime.Provide(preferences.GetAwaiter().GetResult());
        runtime.Provide(new TrustedClock(new BootClock(), BootClock.ReadBootId()));

        window.FitDisplay();
        options.Start(runtime, settings);
        WindowIcon.Set(window);
        var loop = new GameLoop(runtime, window, speaker) { IsBehindABox = () => shell.IsShowingABox };
        while (!quitSignal.IsRaised && loop.RunFrame())
        {
            if (notices.TryDequeue(out var notice))
            {
                SystemTexts.FollowTheGame();
                shell.Alert(GameWindow.Title, SystemTexts.Say(notice), SystemTexts.Word("general.button-ok", "OK"), null);
            }
        }

        Log.Info($"Closing after {loop.Clicks} clicks and {loop.KeyPresses} key presses.");
        SystemTexts.FollowTheGame();

        // The game stores what it has as it quits, and the window stays until that is saved.
        runtime.Dispose();
        return SaveBeforeClosing(window);
    }

    /// <summary>
    /// Tries the last save until it goes or the player gives up. Without the window and a word while it waits, the game
    /// seemed to have ended at once while it still held its folder, and a launch in that time was turned away as "already
    /// running" with no window to be seen; and a box with no way to try again lost the session to a program that let go of
    /// the save a moment after it gave up.
    /// </summary>
    private unsafe bool SaveBeforeClosing(GameWindow window)
    {
        var saving = new PlayerText("popup.system-saving", "Saving your progress…");
        var isSaying = false;
        void Wait()
        {
            if (!isSaying)
                window.SetTitle($"{GameWindow.Title} — {SystemTexts.Say(saving)}");
            isSaying = true;
            window.PumpEvents();
        }

        while (!store.FlushBeforeClosing(Wait))
        {
            var lost = new PlayerText(
                "popup.system-save-lost", "Your latest progress could not be saved in {0}.\n{1}", folder, store.Failure!);
            WriteLog(LogLevel.Warning, lost.ToString());
            var retry = SystemTexts.Word("popup.system-button-retry", "Try again");
            if (!MessageBox.AskLastWords(window.Handle, SystemTexts.Say(lost), retry))
                return false;
        }

        return true;
    }

    private void Notify(PlayerText text)
    {
        var message = text.ToString();
        WriteLog(LogLevel.Warning, message);
        Console.Error.WriteLine(message);
        notices.Enqueue(text);
    }

    private void WriteLog(LogLevel level, string message) =>
        log.WriteLine($"{DateTime.UtcNow:yyyy-MM-ddTHH:mm:ss.fffZ} {level} {message}");
}
